using Engine.Rendering;

namespace Kickora;

/// <summary>The tyre compounds' colours and their coloured letters, as the race rows draw them (1 S soft,
/// 2 M medium, 3 H hard, 4 W wet, 5 I intermediate).</summary>
public static class PlayerItemColor
{
    public static readonly Color S = new(0.6235f, 0.1373f, 0.1804f, 1f);
    public static readonly Color M = new(0.5647f, 0.4549f, 0.0745f, 1f);
    public static readonly Color H = new(0.5333f, 0.5882f, 0.6392f, 1f);
    public static readonly Color W = new(0f, 0.7137f, 0.9922f, 1f);
    public static readonly Color I = new(0.2431f, 0.9725f, 0.3961f, 1f);

    public const string _S = "<color=#9F232E>S</color>";
    public const string _M = "<color=#907413>M</color>";
    public const string _H = "<color=#8896A3>H</color>";
    public const string _W = "<color=#00B6FD>W</color>";
    public const string _I = "<color=#3EF865>I</color>";
}
