using System.Security.Cryptography;

namespace IsleOfChains.Desktop;

/// <summary>Where the rules' random source starts at launch.</summary>
internal static class RulesSeed
{
    /// <summary>
    /// <paramref name="ASeed"/> when one was asked for (<c>--seed</c>), so a run can be repeated
    /// exactly; otherwise fresh bits from the operating system, so every launch plays a new island.
    /// </summary>
    public static ulong Choose(ulong? ASeed) => ASeed ?? BitConverter.ToUInt64(RandomNumberGenerator.GetBytes(sizeof(ulong)));

    /// <summary>Seeds <see cref="Game.Rnd"/> for this launch, saying nothing about it.</summary>
    public static void Apply(ulong? ASeed) => Game.Rnd.Reseed(Choose(ASeed));
}
