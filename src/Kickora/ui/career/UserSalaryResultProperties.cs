namespace Kickora;

/// <summary>The input of the pay-rise result "UserSalaryResultUI": the new salary, 0 when the team said no.</summary>
public sealed class UserSalaryResultProperties(int salary) : PanelProperties
{
    public int salary { get; } = salary;

    public bool success => salary > 0;
}
