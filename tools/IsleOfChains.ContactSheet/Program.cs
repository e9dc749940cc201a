using IsleOfChains.Art;
using IsleOfChains.ContactSheet;
using IsleOfChains.Platform;

// Writes the contact sheet of every picture (optionally only ids with the given prefixes).
// "--one ID FILE.png" writes a single picture, "--icon FILE.png" the game's icon, "--icons DIR" the icon in every size and as .ico and .icns, "--sounds DIR" every sound as a WAV file,
// "--timing" prints how long painting takes, "--edges" lists clipped pictures, "--tile N" before the file sets the tile size,
// "--likeness FILE.png [N]" prints the N closest pairs per kind of how alike the levels of each item kind look in grey and writes the grey sheet.
// "--vision DIR OUT" writes every screenshot of DIR again in grey and as deuteranopes and protanopes see it, and prints each state mark's contrast.
// The whole contact sheet comes with its grey sheet of the items next to it (NAME-grey.png).
if (args.Length == 3 && args[0] == "--one")
{
    IsleOfChains.Art.ContactSheet.WriteOne(args[1], args[2]);
    return;
}

if (args.Length == 2 && args[0] == "--icon")
{
    GameIcon.WritePng(args[1]);
    return;
}

if (args.Length == 2 && args[0] == "--icons")
{
    IconFiles.Write(args[1]);
    return;
}

if (args.Length == 2 && args[0] == "--sounds")
{
    Directory.CreateDirectory(args[1]);
    var sounds = new ArtSoundSource();
    foreach (var id in SoundIds.All)
    {
        File.WriteAllBytes(Path.Combine(args[1], id + ".wav"), sounds.Wav(id)!);
    }

    return;
}

if (args.Length == 3 && args[0] == "--vision")
{
    var read = VisionSheets.Write(args[1], args[2]);
    Console.WriteLine($"Wrote {read * 3} pictures of {read} screenshots to {args[2]}");
    Console.WriteLine(VisionSheets.Table());
    return;
}

if (args.Length == 1 && args[0] == "--edges")
{
    Timing.Edges();
    return;
}

if (args.Length is 2 or 3 && args[0] == "--likeness")
{
    ItemLikeness.WriteSheet(args[1]);
    Console.WriteLine(ItemLikeness.Table(args.Length == 3 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 3));
    Console.WriteLine($"Wrote {args[1]}");
    return;
}

if (args.Length == 1 && args[0] == "--timing")
{
    Timing.Report();
    return;
}

var tile = 150;
if (args.Length > 2 && args[0] == "--tile")
{
    tile = int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture);
    args = args[2..];
}

var path = args.Length > 0 ? args[0] : "contact-sheet.png";
var prefixes = args.Length > 1 ? args[1..] : null;
var elapsed = IsleOfChains.Art.ContactSheet.Write(path, prefixes, tile);
Console.WriteLine($"Wrote {path}; painted in {elapsed.TotalMilliseconds:F0} ms");
if (prefixes is null)
{
    Console.WriteLine($"Wrote {IsleOfChains.Art.ContactSheet.GreyPath(path)}");
    Console.WriteLine(ItemLikeness.Table());
}
