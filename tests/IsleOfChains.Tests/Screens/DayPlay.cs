using IsleOfChains.Flow;

namespace IsleOfChains.Tests.Screens;

/// <summary>Moves a game on without a day screen: boxes answered with Ok, days spent doing nothing.</summary>
internal static class DayPlay
{
    /// <summary>Plays until <paramref name="until"/> holds; the player may register for every evening arena.</summary>
    public static void IdleUntil(GameEngine ge, Func<bool> until, bool registerForArena = false, int limit = 400)
    {
        for (var i = 0; i < limit; i++)
        {
            if (until())
            {
                return;
            }
            if (ge.Message != "")
            {
                var answers = new MesBoxAnswers(ge);
                answers.MesBox(ge.Message);
                answers.MesBoxOkEvent();
            }
            else if (ge.StadGame == StadOfGame.TurnOfGamer)
            {
                if (registerForArena)
                {
                    ge.AddCharacterToArena(ge.CurrentCharacter);
                }
                ge.SUS_Next(StadOfGame.CurrentTurn);
            }
            else
            {
                throw new InvalidOperationException($"the game waits at {ge.StadGame} on day {ge.CurrentTurn + 1}");
            }
        }
        throw new InvalidOperationException("the wanted moment never came");
    }
}
