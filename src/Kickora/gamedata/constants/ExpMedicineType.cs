namespace Kickora;

/// <summary>The experience-medicine kinds (the driver's active one is 0 when he takes none).</summary>
public static class ExpMedicineType
{
    public const int Low = 1;

    public const int Medium = 2;

    public const int High = 3;
}
