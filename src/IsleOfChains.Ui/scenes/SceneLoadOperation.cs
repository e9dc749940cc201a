namespace IsleOfChains.Ui.Scenes;

/// <summary>
/// A scene being loaded in the background. It stops at progress 0.9 until
/// <see cref="AllowSceneActivation"/> is set, then replaces the shown scenes.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(int index) => Index = index;

    public int Index { get; }

    public bool AllowSceneActivation = true;

    /// <summary>0 to 1; a load held back from activating stays at 0.9.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    internal Scene? Built;
}
