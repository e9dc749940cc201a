namespace IsleOfChains.Ui;

/// <summary>
/// A gamepad's buttons as the toolkit knows them, by the common layout: A the lower face button,
/// B the right one, X the left one, Y the top one; the shoulders; Start and Select; the four
/// directions of the D-pad, which the left stick gives as well.
/// </summary>
public enum PadButton
{
    A,
    B,
    X,
    Y,
    LeftShoulder,
    RightShoulder,
    Start,
    Select,
    Up,
    Down,
    Left,
    Right,
}
