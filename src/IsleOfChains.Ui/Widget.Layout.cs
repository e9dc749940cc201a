namespace IsleOfChains.Ui;

public partial class Widget
{
    /// <summary>
    /// Lays out this subtree, inner widgets before outer ones, so a stack that holds stacks sees
    /// their final sizes. The scene host runs it on every scene once a frame, after the screens'
    /// steps; a test of a bare tree calls it itself.
    /// </summary>
    public void LayoutTree()
    {
        foreach (var c in children)
        {
            c.LayoutTree();
        }
        Arrange();
    }

    /// <summary>Places this widget's children (a stacking panel does); nothing by default.</summary>
    public virtual void Arrange()
    {
    }
}
