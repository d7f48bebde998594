using Engine.Ui;

namespace Kickora;

/// <summary>What the world-award notice and ceremony share: their award's rows and its sound.</summary>
internal static class WorldHonorLook
{
    /// <summary>The award row and its honour row, either none when the tables lack them.</summary>
    public static (WorldHonorConfig? Award, HonorConfig? Honour) Rows(int configId)
    {
        var award = ConfigManger.Instance.GetTable<WorldHonorConfigTable>()?.GetConfigByID(configId);
        var honour = award is null ? null : ConfigManger.Instance.GetTable<HonorConfigTable>()?.GetConfigByID(award.HonorId);
        return (award, honour);
    }

    /// <summary>The driver-of-the-year award (honour 1) has its own sounds.</summary>
    public static bool IsWorldBest(WorldHonorConfig? award) => award?.HonorId == 1;

    public static void SetIcon(Image icon, HonorConfig? honour) => RaceLook.SetSprite(icon, honour is null ? "" : "Sprites/HonorIcon/" + honour.GainIcon);
}
