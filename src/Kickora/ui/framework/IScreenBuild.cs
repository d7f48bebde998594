namespace Kickora;

/// <summary>Lets the registry run a screen's <c>Build</c> hook when it makes the screen object.</summary>
internal interface IScreenBuild
{
    void RunBuild();
}
