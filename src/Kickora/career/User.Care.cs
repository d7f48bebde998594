namespace Kickora;

/// <summary>When the driver's stamina and form may be topped up, and the treatment screen's way home.</summary>
public sealed partial class User
{
    /// <summary>Stamina can be refilled only while HP is below this value.</summary>
    public const int StaminaRecoveryBelow = 20;

    /// <summary>Form recovery is offered only while form is below this value.</summary>
    public const int FormRecoveryBelow = 40;

    /// <summary>Whether HP is low enough for a stamina refill (none without a driver).</summary>
    public bool CanRecoverStamina() => Model is not null && HP < StaminaRecoveryBelow;

    /// <summary>Whether form is low enough for a form recovery (none without a driver).</summary>
    public bool CanRecoverForm() => Model is not null && Status < FormRecoveryBelow;

    /// <summary>The treatment screen's way home: the treatment is given up and the achievement for forgiving
    /// it is checked.</summary>
    public void GoHomeUntreated()
    {
        TreatmentGiveUp();
        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.ForgiveWhenConservativeTreatment);
    }
}
