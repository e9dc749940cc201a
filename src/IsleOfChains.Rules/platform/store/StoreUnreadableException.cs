namespace IsleOfChains.Platform.Store;

/// <summary>
/// The store's file is there but this user may not read it (its permissions, or its folder's).
/// Unlike a damaged file it may be whole: it is left where it is and never written over.
/// </summary>
public sealed class StoreUnreadableException(string AMessage, Exception? AInner = null) : IOException(AMessage, AInner);
