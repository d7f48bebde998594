namespace Engine.Runtime;

/// <summary>Where a frame system runs within a frame. A frame runs, in order: <see cref="Input"/>;
/// component starts and updates; <see cref="AfterUpdate"/>; routines; component late updates;
/// <see cref="Animation"/>; <see cref="Layout"/>; <see cref="Draw"/>; end-of-frame routines;
/// <see cref="EndOfFrame"/>; then deferred destruction and a requested scene load.</summary>
public enum FramePhase
{
    Input,
    AfterUpdate,
    Animation,
    Layout,
    Draw,
    EndOfFrame,
}
