using Tiklo.App.Games.Shooter;
using Tiklo.App.Games.Shooter.Display;
using Tiklo.App.Games.Shooter.Enemies;

namespace Tiklo.App.Scenes.Shooter;

/// <summary>The germs' ships. Each takes five hits and is worth one point.</summary>
sealed class Fleet(Tally tally, AudioSource explosionSound, shake camera)
{
    public const float Radius = 0.48f - Shots.HalfWidth;

    const float Size = 1.05f, PipWidth = 0.16f;

    /// <summary>A ship that sinks straight down.</summary>
    public Template Sinker(int figure) => new($"Sinker{figure}", () => Hull(figure, out var bar).With(new Body(), new Enemy
    {
        bar = bar,
        tally = tally,
        hp = HealthBar.Segments,
        point = 1,
        lifeTime = 12,
        small_Explosion = Effects.Burst,
        sc = explosionSound,
    }));

    /// <summary>A ship that drifts and throws sweets.</summary>
    public Template Drifter(int figure) => new($"Drifter{figure}", () => Hull(figure, out var bar).With(new EnemyTwo
    {
        bar = bar,
        tally = tally,
        hp = HealthBar.Segments,
        point = 1,
        bullet = SweetsThatPopWith(bar),
        shotDelay = 3,
        _explosion1 = Effects.Burst,
        sc = explosionSound,
        camera = camera,
    }));

    // A beaten ship takes its sweets along, so that none of them can cost a point after the game's last one is won.
    static Template SweetsThatPopWith(HealthBar bar) => new("sweet", () =>
    {
        var sweet = Shots.Sweet();
        bar.Struck += () =>
        {
            if (!bar.IsEmpty || sweet.IsDestroyed)
                return;
            Effects.FromPool(Effects.Foam, sweet.Transform.Position);
            sweet.Destroy();
        };
        return sweet;
    });

    static SceneObject Hull(int number, out HealthBar bar)
    {
        // The bar empties from its right end.
        SceneObject[] pips = [.. Enumerable.Range(0, HealthBar.Segments).Select(i =>
            Sky.Sprite("shooter/health", PipWidth * 1.2f, Sky.ShipOrder + 1).At((2 - i) * PipWidth, 0.58f * Size).Object)];
        var figure = new SceneObject("Figure").Holding(Sky.Figure($"shooter/enemy-{number}", Size, Sky.ShipOrder));
        var flinch = figure.Add(new Animator
        {
            ["Calm"] = new(1, _ => { }),
            ["Struck"] = new(0.18f, t => figure.Scaled(1 - 0.14f * Ease.Wave(t / 2))),
        });
        var ship = new SceneObject("Ship", new SphereCollider { IsTrigger = true, Radius = Radius })
            .OnLayer(Layers.Enemy).Holding(new Upright().On("Look").Holding(pips).Holding(figure));

        bar = new(pips);
        bar.Struck += () =>
        {
            flinch.Play("Struck");
            Effects.FromPool(Effects.Foam, ship.Transform.Position - Vector3.UnitY * Radius);
        };
        return ship;
    }
}
