using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// Holds the scene's pointer input off while a row entrance plays. Each running entrance holds its own block,
/// so when two overlap, input comes back only when the last of them has ended.
/// </summary>
internal sealed class EntranceInput
{
    private IDisposable? _block;

    public void Hold(World world) => _block ??= UiSystem.For(world).Input.Block();

    public void Release()
    {
        _block?.Dispose();
        _block = null;
    }
}
