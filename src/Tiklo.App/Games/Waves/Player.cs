using Tiklo.App.Games.Shooter.Enemies;

namespace Tiklo.App.Games.Waves;

/// <summary>The player's ship in a game of formations.</summary>
public sealed class Player : Spaceship;
