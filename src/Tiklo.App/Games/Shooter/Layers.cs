namespace Tiklo.App.Games.Shooter;

/// <summary>The layers by which the shooter's objects know what has touched them.</summary>
public static class Layers
{
    public const string PlayerBullet = "Bullet (Player)";
    public const string EnemyBullet = "Bullet (Enemy)";
    public const string Enemy = "Enemy";
}
