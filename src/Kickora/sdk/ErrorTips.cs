using Engine.Platform;
using Kelmo;

namespace Kickora;

/// <summary>Opens the shared tip and confirmation dialogs through the bus; they open at the bus's next delivery.</summary>
public static class ErrorTips
{
    public static void Show(int id) => Show(Lang.Get(id));

    public static void Show(LangID id) => Show(Lang.Get(id));

    public static void Show(string msg) => Screens.Open(ScreenIds.TipsUI, new TipProperties(msg));

    /// <summary>The dialog shown when the network time is needed and not available: confirming quits the app.</summary>
    /// <param name="networdErrorReason">The reason of the last network failure, shown in brackets.</param>
    public static void RequireNetworkError(string networdErrorReason) =>
        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties(
            Lang.Get(LangID.RequireNetworkError) + " [" + networdErrorReason + "]",
            App.Quit,
            SecondaryConfirmationProperties.Type.NoCancel));

    /// <summary>Not enough diamonds: in the international build a confirmation leading to the shop, otherwise a plain tip.</summary>
    public static void DiamondNotEnoughError()
    {
        if (!InternationalLogic.IsInternationalVersion())
        {
            Screens.Open(ScreenIds.TipsUI, new TipProperties((int)LangID.ErrorDiamondNotEnough2));
            return;
        }

        Screens.Open(ScreenIds.SecondaryConfirmationUI, new SecondaryConfirmationProperties(
            (int)LangID.ErrorDiamondNotEnough,
            static () =>
            {
                if (PlayModel.Type == PlayModelType.Versus)
                {
                    Screens.Open(ScreenIds.VersusShopUI);
                }
                else
                {
                    Screens.Open(ScreenIds.ShopUI, new ShopProperties(ShopProperties.Page.Diamond));
                }
            },
            SecondaryConfirmationProperties.Type.Normal));
    }
}
