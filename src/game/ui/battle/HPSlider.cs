namespace Milvet.UI;

/// <summary>The hit points and the name over a top.</summary>
public sealed class HPSlider : Component
{
    public Shape gauge = null!;
    public Label nickname = null!;
    public (Color Gauge, Color Name) userColors;

    public void SetGauge(float per) => gauge.FillAmount = per;

    public void SetNickname(string name) => nickname.Text = name;

    public void MarkAsUser() => (gauge.Color, nickname.Color) = userColors;
}
