/*
 * Names the monsters as separate fields rather than an array, so nothing here turns a level into a
 * name; code that starts from a level number has to choose the field itself.
 */
namespace IsleOfChains.Text;

/// <summary>Names of the cave monsters (M1 to M10, by level) and of the three bosses.</summary>
public sealed class CLMonsters
{
    public readonly CLWord M1 = new("Крылан", "Pteropus");
    public readonly CLWord M2 = new("Огнешар", "Fireball");
    public readonly CLWord M3 = new("Бабуин", "Baboon");
    public readonly CLWord M4 = new("Гарпия", "Harpy");
    public readonly CLWord M5 = new("Призрак", "Ghost");
    public readonly CLWord M6 = new("Многоног", "Centipede");
    public readonly CLWord M7 = new("Воскресший", "Revived");
    public readonly CLWord M8 = new("Дино", "Dino");
    public readonly CLWord M9 = new("Дух холода", "Spirit of cold");
    public readonly CLWord M10 = new("Паук", "Spider");
    /// <summary>
    /// The bosses start here, after the ten levels: the Emperor's two hands, then the Emperor as
    /// M13.
    /// </summary>
    public readonly CLWord M11 = new("Левая рука", "Left hand");
    public readonly CLWord M12 = new("Правая рука", "Right hand");
    public readonly CLWord M13 = new("Император", "Emperor");
}
