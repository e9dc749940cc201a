namespace IsleOfChains.Desktop;

/// <summary>Where the rules' random source starts at launch.</summary>
internal static class RulesSeed
{
    /// <summary>
    /// <paramref name="ASeed"/> when one was asked for (<c>--seed</c>), so a run can be repeated
    /// exactly; otherwise fresh bits from the operating system, so every launch plays a new island.
    /// </summary>
    public static ulong Choose(ulong? ASeed) => ASeed ?? Fresh();

    /// <summary>Seeds <see cref="Game.Rnd"/> for this launch, saying nothing about it.</summary>
    public static void Apply(ulong? ASeed) => Game.Rnd.Reseed(Choose(ASeed));

    // A new GUID is 122 bits of the system's own random source (the kernel's on Linux and macOS,
    // BCrypt on Windows), with no library behind it: .NET's RandomNumberGenerator loads OpenSSL on
    // Linux and aborts the process where it is missing. The two halves are folded together, which
    // covers the version and variant bits of each half with random bits of the other.
    private static ulong Fresh()
    {
        Span<byte> bytes = stackalloc byte[16];
        Guid.NewGuid().TryWriteBytes(bytes);
        return BitConverter.ToUInt64(bytes[..8]) ^ BitConverter.ToUInt64(bytes[8..]);
    }
}
