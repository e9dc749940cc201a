namespace IsleOfChains.Platform;

/// <summary>A painted picture: straight (not premultiplied) RGBA bytes, row by row from the top.</summary>
public sealed record PictureImage(int Width, int Height, byte[] Rgba);

/// <summary>
/// Paints the pictures the screens name by id ("Ore/3", "Monster/7", "Fon/Arena"). The host asks
/// once per id and keeps a texture for it.
/// </summary>
public interface IPictureSource
{
    /// <summary>The picture for <paramref name="id"/>, or null when no painter knows the id.</summary>
    PictureImage? Paint(string id);
}

/// <summary>Makes the game's sounds, by id, as WAV files in memory.</summary>
public interface ISoundSource
{
    /// <summary>The WAV bytes for <paramref name="id"/>, or null when the id is unknown.</summary>
    byte[]? Wav(string id);
}
