namespace Kickora;

/// <summary>The input of the confirmation dialog "SecondaryConfirmationUI".</summary>
public sealed class SecondaryConfirmationProperties : PanelProperties
{
    /// <summary>A confirmation titled with language text 3057, without a cancel action.</summary>
    public SecondaryConfirmationProperties(string description, Action? confirmAction, Type type)
    {
        title = Lang.Get(LangID.LangTips);
        this.description = description;
        this.confirmAction = confirmAction;
        this.type = type;
    }

    public SecondaryConfirmationProperties(int descriptionTextId, Action? confirmAction, Type type)
        : this(Lang.Get(descriptionTextId), confirmAction, type)
    {
    }

    /// <summary>Title and description from the language table.</summary>
    public SecondaryConfirmationProperties(int titleTextId, int descriptionTextId, Action? confirmAction, Type type)
        : this(Lang.Get(descriptionTextId), confirmAction, type)
    {
        title = Lang.Get(titleTextId);
    }

    /// <summary>A title from the language table over the given description.</summary>
    public SecondaryConfirmationProperties(int titleTextId, string description, Action? confirmAction, Type type)
        : this(description, confirmAction, type)
    {
        title = Lang.Get(titleTextId);
    }

    /// <summary>A title from the language table, the given description, and a cancel action.</summary>
    public SecondaryConfirmationProperties(int titleTextId, string description, Action? confirmAction, Action? cancelAction, Type type)
        : this(titleTextId, description, confirmAction, type)
    {
        this.cancelAction = cancelAction;
    }

    /// <summary>Whether the dialog offers a cancel button.</summary>
    public enum Type
    {
        Normal = 0,
        NoCancel = 1,
    }

    public string title { get; }

    public string description { get; }

    public Action? confirmAction { get; }

    public Action? cancelAction { get; init; }

    /// <summary>The confirm button's caption when it is not the plain "OK".</summary>
    public string? confirmCaption { get; init; }

    /// <summary>The cancel button's caption when it is not the plain "Cancel".</summary>
    public string? cancelCaption { get; init; }

    public Type type { get; }
}
