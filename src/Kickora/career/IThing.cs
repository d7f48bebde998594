namespace Kickora;

/// <summary>One effect of a reward string: given to the driver, taken from him, or tested.</summary>
public interface IThing
{
    void Give();

    void Cost();

    bool Check();
}
