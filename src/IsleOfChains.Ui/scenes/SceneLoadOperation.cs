namespace IsleOfChains.Ui.Scenes;

/// <summary>Whether a loaded scene replaces the ones shown or is added over them.</summary>
public enum LoadSceneMode
{
    Single,
    Additive,
}

/// <summary>
/// A scene being loaded in the background. In single mode it stops at progress 0.9 until
/// <see cref="AllowSceneActivation"/> is set, then replaces the shown scenes; in additive mode it
/// is added as soon as it is built.
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(int index, LoadSceneMode mode)
    {
        Index = index;
        Mode = mode;
    }

    public int Index { get; }

    public LoadSceneMode Mode { get; }

    public bool AllowSceneActivation = true;

    /// <summary>0 to 1; a single-mode load held back from activating stays at 0.9.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    internal Scene? Built;
}
