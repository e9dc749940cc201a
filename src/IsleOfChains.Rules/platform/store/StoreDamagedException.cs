namespace IsleOfChains.Platform.Store;

/// <summary>The store's file cannot be read as a store: not a database, cut short, or its contents do not add up.</summary>
public sealed class StoreDamagedException : Exception
{
    public StoreDamagedException(string AMessage)
        : base(AMessage)
    {
    }

    public StoreDamagedException(string AMessage, Exception AInner)
        : base(AMessage, AInner)
    {
    }
}
