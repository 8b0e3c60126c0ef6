using System.Globalization;
using System.Runtime.CompilerServices;

namespace Milvet;

/// <summary>The text of a debug line, which is only put together while <see cref="GameUtils.IsLog"/> is on.</summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    DefaultInterpolatedStringHandler text;

    public DebugLine(int literalLength, int formattedCount, out bool wanted)
    {
        wanted = GameUtils.IsLog;
        if (wanted)
            text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    public void AppendLiteral(string literal) => text.AppendLiteral(literal);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
