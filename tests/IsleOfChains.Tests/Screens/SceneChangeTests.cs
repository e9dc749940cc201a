/*
 * Checks how scenes are looked up and changed. A small host that knows a single blank scene shows
 * that a change is merely requested by LoadScene or LoadSceneAsync and carried out, or refused, by
 * the next Frame. The theories then tie each scene index to its name in SceneCatalog, and each
 * load parameter to the index that the loading scene goes to.
 */
using IsleOfChains.Flow;
using IsleOfChains.Ui.Scenes;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Screens;

/// <summary>What passes between scenes is named once, and a change to a scene that does not exist fails loudly.</summary>
public sealed class SceneChangeTests
{
    public SceneChangeTests() => Game.Reset();

    private sealed class Blank(string name, int index) : Scene(name, index);

    /// <summary>
    /// Both lookups answer null for anything but scene 0, "Zero"; that null is what the host turns
    /// into UnknownSceneException.
    /// </summary>
    private static SceneHost Host() => new(new HeadlessServices(), i => i == 0 ? new Blank("Zero", 0) : null, n => n == "Zero" ? new Blank("Zero", 0) : null);

    [Fact]
    public void A_change_to_an_unknown_name_or_index_throws_at_the_end_of_the_frame()
    {
        var host = Host();
        host.LoadScene("Zero");
        host.Frame(0);
        Assert.Equal("Zero", host.Active?.Name);

        // The request itself does not throw; the exception comes out of the Frame call inside
        // Assert.Throws.
        host.LoadScene("Nowhere");
        Assert.Contains("\"Nowhere\"", Assert.Throws<UnknownSceneException>(() => host.Frame(0)).Message);
        host.LoadScene(7);
        Assert.Contains(" 7", Assert.Throws<UnknownSceneException>(() => host.Frame(0)).Message);
        host.LoadSceneAsync(5);
        Assert.Throws<UnknownSceneException>(() => host.Frame(0));

        // The failed changes are dropped: the next frame goes on with the scene that was shown.
        host.Frame(0);
        Assert.Equal("Zero", host.Active?.Name);
    }

    [Theory]
    [InlineData(SceneIndex.MainMenu, SceneNames.MainMenu)]
    [InlineData(SceneIndex.Loading, SceneNames.Loading)]
    [InlineData(SceneIndex.Day, SceneNames.Day)]
    [InlineData(SceneIndex.Battle, SceneNames.Battle)]
    public void Every_named_index_builds_its_scene(int index, string name)
    {
        var scene = SceneCatalog.ByIndex(index);
        // The null-conditional reads make a missing scene fail as a mismatch with the expected
        // pair instead of as a null reference.
        Assert.Equal((index, name), (scene?.Index, scene?.Name));
    }

    /// <summary>
    /// A null index means that the parameter names no scene, as for "BattlePressed".
    /// </summary>
    [Theory]
    [InlineData(LoadParams.NewGamePressed, SceneIndex.Day)]
    [InlineData(LoadParams.ContinueGamePressed, SceneIndex.Day)]
    [InlineData(LoadParams.ExitFromBattle, SceneIndex.Day)]
    [InlineData(LoadParams.MainMenuPressed, SceneIndex.MainMenu)]
    [InlineData(LoadParams.EndGamePressed, SceneIndex.MainMenu)]
    [InlineData(LoadParams.ArenaBattle, SceneIndex.Battle)]
    [InlineData(LoadParams.ArtBattle, SceneIndex.Battle)]
    [InlineData("BattlePressed", null)]
    public void Each_load_parameter_leads_to_its_scene_and_an_unknown_one_keeps_the_last(string param, int? index) =>
        Assert.Equal(index, loading.SceneFor(param));
}
