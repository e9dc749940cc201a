using BenchmarkDotNet.Attributes;
using IsleOfChains.Flow;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Screens;

namespace IsleOfChains.Bench;

/// <summary>
/// The chronicle panel over a memorial of 2000 dead on the day screen of a 2000-character game:
/// opening it, a frame with it open, and a frame that scrolls its list a row (the wheel's or a key's
/// step), each frame the host's whole update and layout.
/// </summary>
[MemoryDiagnoser]
public class ChronicleBench
{
    private const float Dt = 1f / 60;
    private const int Dead = 2000;
    private SceneHost host = null!;
    private GameScreen screen = null!;
    private ChronicleUI panel = null!;
    private int step;

    [GlobalSetup]
    public void Setup()
    {
        var ge = DayBench.PlayTo(1);
        var who = ge.Characters[1];
        for (var i = 0; i < Dead; i++)
        {
            ge.Chronicle.Deaths.Add(new CChronicle.Death("Rival " + i, who.Sex, i == Dead - 1, i / 40, TypeOfDeath.Tourment, TypeOfTourment.TwovsTwo2round, -1));
        }
        host = new SceneHost(new HeadlessServices(), SceneCatalog.ByIndex, SceneCatalog.ByName);
        host.LoadScene(2);
        host.Frame(0);
        screen = (GameScreen)host.Active!;
        screen.OpenChronicle();
        panel = screen.Chronicle!;
        host.Frame(Dt);
    }

    [Benchmark]
    public void Open()
    {
        panel.Close();
        screen.OpenChronicle();
        panel = screen.Chronicle!;
    }

    [Benchmark]
    public void FrameOpen() => host.Frame(Dt);

    [Benchmark]
    public void FrameScrollingARow()
    {
        // Down the whole list and back up, a row a frame.
        panel.Memorial.ScrollRows((step++ / (Dead - 10)) % 2 == 0 ? 1 : -1);
        host.Frame(Dt);
    }
}
