using Engine.Runtime;
using Engine.Ui;

namespace Kickora.Tests.Architecture;

// Reaches the toolkit only from inside bodies (a call, a local, a lambda's generic argument), for the
// reader's own test.
internal static class HiddenUses
{
    public static object Call(SceneObject o) => o.Rect;

    public static int Local()
    {
        Text? text = null;
        return text is null ? 0 : 1;
    }

    public static Func<int> Lambda() => static () => new List<Toggle>().Count;

    // A setter called and a field written inside a lambda, for the reader's member uses.
    public static Action Write(Text text, HiddenHolder holder) => () =>
    {
        text.Value = "";
        holder.Count = 1;
    };
}

internal sealed class HiddenHolder
{
    public int Count;
}
