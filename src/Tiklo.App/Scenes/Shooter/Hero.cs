/*
 * Builds the player's ship as a "Look" object holding a body with three hero figures and a flame
 * below them. The caller shows one of Choices and plays the states of Animator: "Flying" loops a
 * gentle bob, and the damage state makes the ship flinch and then returns to "Flying". Lean sits
 * on the outer object and the flinch turns the inner body, so the two turns add up.
 */
using Tiklo.App.Games.Shooter;
using Tiklo.App.Scenes.Look;

namespace Tiklo.App.Scenes.Shooter;

/// <summary>The looks of the player's ship: three heroes, all hidden at first, over one flame.</summary>
sealed class Hero
{
    const float Size = 1.35f;

    public Hero()
    {
        SpriteRenderer[] figures = [.. Enumerable.Range(0, 3).Select(i => Part($"shooter/hero-{i}", Size, Sky.ShipOrder + 2))];
        Choices = [.. figures.Select(figure => figure.With(new Blink()).Object.Hidden())];

        var flame = Part("shooter/flame", 0.36f * Size, Sky.ShipOrder + 1).With(new Bob { Squash = 0.14f, Seconds = 0.25f });
        var exhaust = new SceneObject("Exhaust").At(0, -0.56f * Size).Holding(flame);
        var body = new SceneObject("Body").Holding(exhaust).Holding(Choices);

        Animator = new Animator
        {
            ["Flying"] = new(1.6f, t => body.At(0, 0.03f * Ease.Wave(t))) { Loop = true },
            [PlayerNew.DamageState] = new(0.45f, Flinch) { Next = "Flying" },
        };
        Object = new SceneObject("Look", Animator, new Lean()).Holding(body);

        void Flinch(float t)
        {
            // The swing dies away with 1 - t, so the body is level again at the end. All three
            // figures are tinted, hidden ones included, which saves asking which hero was chosen;
            // at t = 1 they are back to white.
            body.Turned(0, 0, 14 * (1 - t) * Ease.Wave(3 * t));
            foreach (var figure in figures)
                figure.Colour = Colour.Lerp(Theme.Pink, Colour.White, t);
        }
    }

    public SceneObject Object { get; }
    public SceneObject[] Choices { get; }
    public Animator Animator { get; }

    static SpriteRenderer Part(Picture picture, float size, int order) =>
        new SpriteRenderer(picture, size, size) { Order = order }.On(picture.Name);
}
