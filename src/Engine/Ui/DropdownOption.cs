using Engine.Platform;

namespace Engine.Ui;

/// <summary>One entry of a <see cref="Dropdown"/>: a text and an optional sprite.</summary>
public sealed record DropdownOption(string Text, Sprite? Image = null);
