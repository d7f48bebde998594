namespace Kickora;

/// <summary>The input of the shop "ShopUI": the page to open on.</summary>
public sealed class ShopProperties(ShopProperties.Page page) : PanelProperties
{
    public enum Page
    {
        Diamond = 0,
        Medicine = 1,
    }

    public Page page { get; } = page;
}
