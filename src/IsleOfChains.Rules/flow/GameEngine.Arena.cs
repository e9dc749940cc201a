using IsleOfChains.Model;
using IsleOfChains.Text;

namespace IsleOfChains.Flow;

// The evening arena: everybody registered today, in groups of up to three a side, for money.
public sealed partial class GameEngine
{
    // The evening's fighters not yet in a fight (the list's first arenaLeft), for an arena spread over calls.
    private int arenaLeft;
    private bool arenaDead;
    private bool arenaGamer;

    /// <summary>Fights the evening arena; <paramref name="isDead"/> becomes the battles' <c>isDeadRules</c>.</summary>
    public void StartArena(bool isDead)
    {
        Fights.ClearGamersBattle();
        var k = TakeParticipants();
        var list = participants;
        if (k % 2 == 1)
        {
            // The odd one out sits the evening out with a small purse.
            var r = Game.Rnd.Range(0, k);
            Characters[list[r]].Money += SatOutPurse;
            if (list[r] == 0)
            {
                GamerSatOut = SatOutPurse;
            }
            list[r] = list[k - 1];
            k--;
        }
        arenaLeft = k;
        arenaDead = isDead;
        arenaGamer = false;
        Queue(new ArenaGroups(this));
    }

    /// <summary>What the one left without a pair in the evening arena is paid.</summary>
    public const int SatOutPurse = 50;

    /// <summary>
    /// The coins the player was paid for sitting the last evening arena out, nobody being paired
    /// with the player; 0 when the player fought or was not registered. The day screen tells it once
    /// and clears it; it is not stored.
    /// </summary>
    public int GamerSatOut;

    // The evening's groups, fought a budget of fighters at a time; the day's last tenth.
    private sealed class ArenaGroups(GameEngine ge) : IJob
    {
        public bool Step(int ABudget) => ge.FightArenaGroups(ABudget);

        public float Progress => 0.9f + (0.1f * (1f - ((float)ge.arenaLeft / Math.Max(1, ge.MaxCharacter))));

        public CLWord Label => Game.CustomText.RivalsPlay;
    }

    // The groups from the end of the list, up to ABudget fighters (all for 0); true once the last
    // has fought. The player's box waits for the last group: the machine queues it behind the evening.
    private bool FightArenaGroups(int ABudget)
    {
        var list = participants;
        var fought = 0;
        while (arenaLeft > 0)
        {
            if (ABudget > 0 && fought >= ABudget)
            {
                return false;
            }
            var k = arenaLeft;
            var places = new CCharacter?[6];
            var take = Math.Min(k, 6);
            var gamerPlace = -1;
            for (var t = 0; t < take; t++)
            {
                var index = list[k - 1 - t];
                var place = ArenaPlace(t);
                places[place] = Characters[index];
                if (index == 0)
                {
                    gamerPlace = place;
                }
            }
            arenaLeft -= take;
            fought += take;
            if (gamerPlace >= 0)
            {
                (places[0], places[gamerPlace]) = (places[gamerPlace], places[0]);
                Fights.GiveToGamer(places, BattleKinds.Arena, null, arenaDead);
                arenaGamer = true;
            }
            else
            {
                Fights.Auto(places, BattleKinds.Arena, null, arenaDead, TypeOfTourment.None, 0);
            }
        }
        if (arenaGamer)
        {
            SUS_Next(StadOfGame.BeginArena);
        }
        if (!Fights.HasGamersBattle())
        {
            SUS_Next(StadOfGame.EndArena);
        }
        return true;
    }

    // k − 1 to place 0, k − 2 to 3, then 1 and 4, then 2 and 5.
    private static int ArenaPlace(int t) => (t % 2 == 0 ? 0 : 3) + (t / 2);
}
