using IsleOfChains.Flow;
using IsleOfChains.Screens;

namespace IsleOfChains.Tests.Save;

/// <summary>
/// Stored experience lies below what the stored level needs to rise: one point below loads as
/// stored, the need itself (which play never leaves behind) is refused, for every skill.
/// </summary>
public sealed class ExperienceBoundTests : IDisposable
{
    public ExperienceBoundTests() => Game.Reset();

    public void Dispose()
    {
        Game.Reset();
        MainMenu.LANG = "ENG";
    }

    public static TheoryData<int, int> Skills()
    {
        var data = new TheoryData<int, int>();
        for (var skill = 0; skill < 13; skill++)
        {
            // Levels 0 and 4: needs of 10 and 50.
            data.Add(skill, 0);
            data.Add(skill, 4);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Skills))]
    public void Experience_one_below_the_need_loads_and_the_need_itself_is_refused(int skill, int level)
    {
        var need = (level * 10) + 10;
        var field = 33 + (2 * skill);

        Assert.True(LoadWith(field, level, need - 1), Game.LoadErrorReason);
        var s = Game.SkillFields(Game.GE!.Characters[2])[skill];
        Assert.Equal((level, need - 1), (s.Lv, s.Exp));

        Assert.False(LoadWith(field, level, need));
        Assert.Contains(SaveKeys.Character(2, field + 1), Game.LoadErrorReason, StringComparison.Ordinal);
        Assert.False(LoadWith(field, level, -1));
    }

    private static bool LoadWith(int field, int level, int exp)
    {
        Game.Reset();
        SaveFixture.BuildGame();
        Game.SaveGame();
        Game.Store.Write(w =>
        {
            w.SetInt(SaveKeys.Character(2, field), level);
            w.SetInt(SaveKeys.Character(2, field + 1), exp);
        });
        return SaveFixture.Continue();
    }
}
