/*
 * Numbers contract message triggers, each COACH_ code being 2 above its counterpart:
 * RENEW_CONTRACT 2, COACH_RENEW_CONTRACT 4.
 */
namespace Kickora;

/// <summary>Codes of contract message trigger type.</summary>
public static class ContractMessageTriggerType
{
    public static readonly int AGREE_CONTRACT = 1;

    public static readonly int RENEW_CONTRACT = 2;

    public static readonly int COACH_AGREE_CONTRACT = 3;

    public static readonly int COACH_RENEW_CONTRACT = 4;
}
