namespace Kickora;

/// <summary>One entry of a weighted bag: its weight, its item and whether the current multiple draw took it.</summary>
public sealed class RandBucketItem<T>
{
    public RandBucketItem(int weight, T param)
    {
        this.weight = weight;
        this.param = param;
    }

    public int weight { get; }

    public T param { get; }

    /// <summary>1 when <see cref="XShakeBucket{T}.GetN"/> has drawn this entry, else 0.</summary>
    public int Hit { get; set; }
}
