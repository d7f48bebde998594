namespace Engine.Lists;

/// <summary>
/// Settings of a <see cref="RecyclingList{TParams, TViewsHolder}"/>. A list's own parameters derive
/// from it and add the row templates its views holders are made from.
/// </summary>
public class ListParams
{
    /// <summary>Size of a row along the scroll direction until the row is measured.</summary>
    public float DefaultItemSize { get; set; } = 100f;

    /// <summary>Gap between rows.</summary>
    public float Spacing { get; set; }

    /// <summary>Space before the first row (top, or left for horizontal lists).</summary>
    public float PaddingStart { get; set; }

    /// <summary>Space after the last row.</summary>
    public float PaddingEnd { get; set; }

    /// <summary>Rows fill the content's width (vertical lists) or height; off, they keep the
    /// template's cross size and anchors.</summary>
    public bool StretchRows { get; set; } = true;
}
