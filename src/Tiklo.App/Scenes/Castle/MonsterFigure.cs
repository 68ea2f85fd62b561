using Tiklo.App.Brush;
using Tiklo.App.Games.Castle.Display;
using Tiklo.App.Scenes.Look;

namespace Tiklo.App.Scenes.Castle;

/// <summary>
/// A monster with all its looks. It perches on the gum beside its zone, where it hides neither the tooth nor the brush.
/// </summary>
sealed class MonsterFigure
{
    public const int Kinds = 6;
    public const string Layer = "Monster";

    const float Size = 5.6f;

    public static readonly Picture[] Pictures =
        [.. Enumerable.Range(0, Kinds).Select(kind => new Picture($"castle/monster-{kind}"))];

    readonly SceneObject perch;

    public MonsterFigure(CastleStage stage)
    {
        Looks = [.. Pictures.Select(picture => Visibility.Of(Sprite(picture).With(new Blink(), new MonsterFlinch()).Hidden()))];

        var body = new SceneObject("Body").Holding(Looks.Select(look => look.Object));
        var moves = body.Add(new MonsterAnimator { anim = body.Add(new Animator()) });
        moves.anim[MonsterAnimator.Idle] = new(1.3f, time => Sway(body.Transform, time)) { Loop = true };
        moves.anim[MonsterAnimator.Arrival] = new(0.45f, time => PopUp(body.Transform, time)) { Finished = moves.WhenArrived };

        perch = new SceneObject("Perch", new MonsterPerch(stage.Spot)).Holding(body);
        Object = new SceneObject("Monster") { Layer = Layer }
            .With(new SphereCollider { IsTrigger = true, Radius = 1.6f }, new MonsterHit { eventController = stage.Hub })
            .Holding(perch);
    }

    public SceneObject Object { get; }
    public List<Visibility> Looks { get; }

    /// <summary>
    /// The monster's double, which hops off the screen when it escapes. It has to hear of that before the game moves the
    /// monster on, so it goes into the scene ahead of the game.
    /// </summary>
    public SceneObject Runaway()
    {
        var figure = Sprite(default).Hidden();
        Vector3 from = default;
        figure.With(new Animator
        {
            ["Fleeing"] = new(0.9f, time =>
            {
                var leap = new Vector3(MathF.CopySign(20 * time * time, from.X), 14 * time * (1.4f - time), 0);
                figure.Transform.Position = from + leap;
                figure.Transform.LocalScale = new(1 - 0.6f * time);
                figure.Transform.LocalEuler = new(0, 0, 18 * Ease.Wave(3 * time));
            })
            { Finished = figure.Object.Hide },
        });

        return new SceneObject("Runaway", new GameCues { Escaped = Flee }).Holding(figure);

        void Flee()
        {
            (from, figure.Picture) = (perch.Transform.Position, Pictures[Math.Max(0, Looks.FindIndex(look => look.visible))]);
            figure.Object.Hide();
            figure.Object.Show();
        }
    }

    static SpriteRenderer Sprite(Picture picture) => CastleEffects.Sprite(picture, Size, CastleEffects.MonsterOrder);

    static void Sway(Transform body, float time)
    {
        var squash = 0.05f * Ease.Wave(time);
        (body.LocalScale, body.LocalPosition) = (new(1 - squash, 1 + squash, 1), new(0, squash * Size * 0.8f, 0));
    }

    static void PopUp(Transform body, float time) =>
        (body.LocalScale, body.LocalPosition) = (new(Ease.Spring(time), Ease.Spring(1.4f * time), 1), default);
}
