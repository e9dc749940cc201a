namespace IsleOfChains.Flow;

// The saved game's side of the day cycle: storing at the end of a tournament, and the continue path.
public sealed partial class GameEngine
{
    // A store that cannot be written is reported by the day screen; the tournament ends all the same.
    // A big island is written on a worker, so the frame that ends the tournament does not wait for the disk.
    // Where the day is played in shares, the game is copied in shares too, and the day waits for it.
    private void StoreGame()
    {
        if (RivalsPerStep > 0)
        {
            if (Game.BeginSteppedSave() is { } copy)
            {
                Queue(copy);
            }
        }
        else
        {
            Game.TrySaveGame(AWait: false);
        }
    }

    /// <summary>
    /// Loads the stored game (<see cref="Game.LoadGame"/>) and puts it where play goes on. A game
    /// stored between two days (<see cref="CurrentCharacter"/> −1) begins the player's turn of the
    /// next day here, as <see cref="Next"/> would have: the dead move to the end, the survivors are
    /// counted, and the player's first action is the day's only one, after which the rivals take
    /// their turns. A game stored while a tournament was announced but not begun announces it again
    /// instead, so that the tournament, and every later one, still comes; so does a game stored on
    /// the evening before it, while the player's arena battle waited: that battle is not stored and
    /// is lost, and the evening goes on to the announcement. A game stored while the player's fight of a
    /// running tournament waited announces the tournament again too, and its interrupted round is fought
    /// again from the start. When the load refuses,
    /// the engine stays without a population and <see cref="Game.LoadError"/> says why: the caller
    /// goes back to the menu with that message.
    /// </summary>
    private void LoadStoredGame()
    {
        if (!Game.LoadGame() || CurrentCharacter != -1)
        {
            return;
        }
        if (ToTourmentTurn == 0 && Tourment != TypeOfTourment.None)
        {
            if (!IsOnlyAnnounced())
            {
                RewindInterruptedRound();
            }
            AnnounceStoredTourment();
            return;
        }
        if (ToTourmentTurn == 0 && Tourment == TypeOfTourment.None)
        {
            // The next day would count the tournament's day past, and no tournament would ever come again.
            SUS_Next(StadOfGame.MessageAboutBeginTourment);
            return;
        }
        Next();
    }

    // Stored while the player's fight of a running tournament waited: that fight and the pairings
    // are not stored, so the round is fought again, for everybody, once the tournament is announced
    // again. The fights of the round already fought stay fought (their dead stay dead); the round's
    // counters go back so that the tournament keeps its number of rounds and the monsters their level.
    // A monster count stored at 0 cannot tell whether the round took it there, and is taken to have.
    // Announced and not begun: every round of the format is still to come. The final battle's one
    // fight takes TourmentRound from 0 to −1; a last round under way has already set it to 0 and
    // marked the tournament ended.
    private bool IsOnlyAnnounced() => isEndTourment && TourmentRound >= (Tourment == TypeOfTourment.FinalBoss ? 0 : 1);

    private void RewindInterruptedRound()
    {
        TourmentRound += 1;
        isEndTourment = true;
        if ((Tourment is TypeOfTourment.OneVsMonster or TypeOfTourment.TwoVsMonster) && Game.TourmentvsMonsterCount < 9)
        {
            Game.TourmentvsMonsterCount += 1;
        }
    }

    // The announcement had registered every living character and chosen the format (stored);
    // the registrations and the bosses are not stored, so they are made again. The format's
    // choice is not repeated: it moved the cycle of formats on, and that move is stored.
    private void AnnounceStoredTourment()
    {
        for (var i = 0; i < MaxCharacter; i++)
        {
            if (!Characters[i].isAbsDead)
            {
                AddCharacterToArena(i);
            }
        }
        if (Tourment == TypeOfTourment.FinalBoss)
        {
            Game.Bestiary.CreateBoss();
        }
        Message = MessageTypes.StartTourment;
        StadGame = StadOfGame.MessageAboutBeginTourment;
    }
}
