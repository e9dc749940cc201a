using System.Diagnostics;
using IsleOfChains.Art;
using IsleOfChains.Platform;

// Writes the contact sheet of every picture (optionally only ids with the given prefixes), and
// times painting them all on a fresh source. "--one ID FILE.png" writes a single picture,
// "--sounds DIR" writes every sound as a WAV file.
if (args.Length == 3 && args[0] == "--one")
{
    ContactSheet.WriteOne(args[1], args[2]);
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

var path = args.Length > 0 ? args[0] : "contact-sheet.png";
var prefixes = args.Length > 1 ? args[1..] : null;
var elapsed = ContactSheet.Write(path, prefixes);
Console.WriteLine($"Wrote {path}; painted in {elapsed.TotalMilliseconds:F0} ms (first run, one thread)");

var source = new ArtPictureSource();
var watch = Stopwatch.StartNew();
source.PaintAll();
Console.WriteLine($"PaintAll of {PictureIds.All.Count} pictures on all cores: {watch.Elapsed.TotalMilliseconds:F0} ms");
