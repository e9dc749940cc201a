namespace IsleOfChains.Ui.Scenes;

/// <summary>A scene change asked for a name or build index that no scene has: a fault of the game, never of the player.</summary>
public sealed class UnknownSceneException(string AMessage) : InvalidOperationException(AMessage);
