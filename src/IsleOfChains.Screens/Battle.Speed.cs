using IsleOfChains.Text;
using System.Globalization;

using IsleOfChains.Ui;

namespace IsleOfChains.Screens;

public sealed partial class Battle
{
    /// <summary>The speeds the control cycles through.</summary>
    public static readonly int[] Speeds = [1, 2, 4];

    /// <summary>
    /// How many times faster than written the screen steps and moves (1, 2 or 4). Kept in the
    /// player's settings with the menu's choices; it never reaches the rules.
    /// </summary>
    public static int BattleSpeed => Game.Settings.BattleSpeed;

    /// <summary>The speed control and the space bar: ×1 → ×2 → ×4 → ×1.</summary>
    public void ChangeSpeed()
    {
        var i = Array.IndexOf(Speeds, BattleSpeed);
        Game.Settings.BattleSpeed = Speeds[(i + 1) % Speeds.Length];
        ShowSpeed();
    }

    /// <summary>A gamepad's shoulders: one step faster (up to ×4) or slower (down to ×1), kept with the settings.</summary>
    public void StepSpeed(int step)
    {
        var i = Math.Clamp(Array.IndexOf(Speeds, BattleSpeed) + step, 0, Speeds.Length - 1);
        Game.Settings.BattleSpeed = Speeds[i];
        ShowSpeed();
    }

    /// <summary>A time of the screen (a wait, a move) at the current speed.</summary>
    internal static float Scaled(float seconds) => seconds / BattleSpeed;

    private void ShowSpeed()
    {
        SpeedText.Text = "×" + BattleSpeed.ToString(CultureInfo.InvariantCulture);
        Root.Get<Widget>("Speed").Tooltip = CLBattleScreen.Texts.SpeedTip.Str();
    }
}
