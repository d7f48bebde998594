/*
 * Checks that EngineLog.Debug drops its lines while DebugEnabled is false, without even formatting
 * the interpolated values. CountingValue counts its ToString calls, which shows whether formatting
 * took place, and a handler on the static MessageReceived event collects what was logged.
 */
using Engine.Runtime;

namespace Engine.Tests.Runtime;

public sealed class EngineLogDebugTests
{
    [Fact]
    public void Debug_lines_are_off_by_default_and_cost_no_formatting_while_off()
    {
        var previous = EngineLog.DebugEnabled;
        var value = new CountingValue();
        var heard = new List<(LogType Type, string Message, string Stack)>();
        void Hear(LogType type, string message, string stack) => heard.Add((type, message, stack));
        EngineLog.MessageReceived += Hear;
        try
        {
            EngineLog.DebugEnabled = false;
            EngineLog.Debug($"chance: {value}");
            EngineLog.Debug("plain");
            Assert.DoesNotContain(heard, h => h.Type == LogType.Debug);
            // Zero calls are possible only if the flag is checked before the interpolated string
            // is built.
            Assert.Equal(0, value.Formatted);

            EngineLog.DebugEnabled = true;
            EngineLog.Debug($"chance: {value} {0.25f}");
            Assert.Contains((LogType.Debug, "chance: counted 0.25", string.Empty), heard);
            Assert.Equal(1, value.Formatted);
        }
        finally
        {
            // The event and the flag are static, so both must be put back even if an assertion
            // fails.
            EngineLog.MessageReceived -= Hear;
            EngineLog.DebugEnabled = previous;
        }
    }

    private sealed class CountingValue
    {
        public int Formatted { get; private set; }

        public override string ToString()
        {
            Formatted++;
            return "counted";
        }
    }
}
