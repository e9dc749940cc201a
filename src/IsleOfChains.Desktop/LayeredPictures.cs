using IsleOfChains.Platform;

namespace IsleOfChains.Desktop;

/// <summary>Asks each source in turn and takes the first picture one of them knows.</summary>
internal sealed class LayeredPictures(params IPictureSource[] sources) : IPictureSource
{
    public PictureImage? Paint(string id)
    {
        foreach (var s in sources)
        {
            if (s.Paint(id) is { } picture)
            {
                return picture;
            }
        }
        return null;
    }
}
