namespace TikloSDK;

/// <summary>Marks the object on which a scene's game logic sits. It does nothing itself.</summary>
public sealed class GameMechanismScript : Component;
