namespace Kickora;

/// <summary>
/// An effect of a reward string ("type:num|..."): its type, the amount written in the string and
/// its display name. Costs never test <see cref="Check"/>; they clip at 0 where the value would fall
/// below it.
/// </summary>
public abstract class ThingBase : IThing
{
    protected ThingBase(int id, int num, string name)
    {
        Id = id;
        Num = num;
        Name = name;
    }

    /// <summary>The effect type (<see cref="ThingType"/>).</summary>
    public int Id { get; }

    public string Name { get; protected set; }

    /// <summary>The amount written in the string.</summary>
    public int Num { get; }

    public abstract void Give();

    public abstract void Cost();

    public abstract bool Check();

    /// <summary>The amount the effect stands for; ratio effects compute it from the driver's state
    /// at the moment of asking.</summary>
    public virtual int GetNum() => Num;
}
