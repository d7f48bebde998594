namespace Kickora;

/// <summary>The input of the shop "ShopUI": the page to open on.</summary>
/// <remarks>Becomes a panel properties record once the screen system stands.</remarks>
public sealed class ShopProperties(ShopProperties.Page page)
{
    public enum Page
    {
        Diamond = 0,
        Medicine = 1,
    }

    public Page page { get; } = page;
}
