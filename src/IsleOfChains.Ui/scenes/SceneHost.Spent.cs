using System.Runtime.CompilerServices;

namespace IsleOfChains.Ui.Scenes;

// One frame's input acts on the screen the player saw. Presses that arrive together (two clicks
// between two frames, keys in one burst) are routed one after another; once one of them has
// opened or closed a box, asked for another scene, swapped the panel the active scene shows where
// input goes (Scene.Layer), or done what a screen says ends what the player saw (the day's deed),
// the rest of the frame's presses and keys are dropped instead of landing on what is not yet drawn.
// Presses that only change what the same panel shows (an arrow clicked three times) each count.
public sealed partial class SceneHost
{
    private bool inputSpent;
    // The layer shown when the frame's first input came, before any of it acted.
    private int? layerAtInput;

    /// <summary>Drops the rest of this frame's input: what it was aimed at has changed.</summary>
    public void SpendInput() => inputSpent = true;

    /// <summary>True once this frame's input has changed the layer it was aimed at (see <see cref="SpendInput"/>).</summary>
    public bool IsInputSpent
    {
        get
        {
            if (inputSpent)
            {
                return true;
            }
            if (pending != null)
            {
                return inputSpent = true;
            }
            var now = LayerSignature();
            if (layerAtInput is not { } before)
            {
                layerAtInput = now;
                return false;
            }
            return inputSpent = now != before;
        }
    }

    // Input is held while the scene is busy, and dropped once this frame's input has acted.
    private bool HoldsInput => IsBusy || IsInputSpent;

    private void NewInputFrame()
    {
        inputSpent = false;
        layerAtInput = null;
    }

    // The shown scenes, the box on top and the active scene's own layer, as one number.
    private int LayerSignature()
    {
        var h = new HashCode();
        foreach (var s in scenes)
        {
            h.Add(RuntimeHelpers.GetHashCode(s));
        }
        h.Add(Modal.Top is { } top ? RuntimeHelpers.GetHashCode(top.Box) : 0);
        h.Add(Active?.Layer ?? 0);
        return h.ToHashCode();
    }
}
