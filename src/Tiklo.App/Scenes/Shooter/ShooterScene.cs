/*
 * Assembles the wave shooter from its parts and connects them. Build makes the brush rig, menu,
 * result panel, screen and hero first, then the WaveControl that refers to them, then the ship,
 * and last the waves, which need the ship, the fleet and the boss. WaveControl is the hub: the
 * ship, the report rows, the fleet's tally and each GameController refer to it. The brush moves
 * the pivot, the pivot carries the ship, and points end up in the one score text that the screen,
 * the manager and the waves share.
 */
using Tiklo.App.Games;
using Tiklo.App.Games.Shooter;
using Tiklo.App.Games.Shooter.Boss;
using Tiklo.App.Games.Shooter.Display;
using Tiklo.App.Games.Shooter.Pooling;
using Tiklo.App.Scenes.GameParts;
using Tiklo.App.Scenes.Look;
using Tiklo.App.Scenes.Mouth;
using TikloSDK;
using static Tiklo.App.Scenes.Look.Ui;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App.Scenes.Shooter;

/// <summary>
/// The wave shooter. Its four ship waves bring 140 ships of one point each: following them reaches 100 with some to spare,
/// while a brush at rest meets only one column's share.
/// </summary>
static class ShooterScene
{
    /// <summary>
    /// A wave brings five ships for each of the seven columns, 35 in all, so four waves bring 140.
    /// </summary>
    const int ShipsPerColumn = 5, ShotsPerSound = 3;

    // The arch ends just inside the outer columns' far edges, and is flat, so that the ship stays at the enemies' depth.
    const float ArchRadius = 3.45f, ShipHeight = -2.35f;

    public static void Build(SceneObject root)
    {
        var sounds = SoundBank.Build();
        var music = MusicButton.Build(sounds.Backtrack2, sounds);
        var rig = new BrushRig(sounds, music);
        rig.Pivot.Object.Hide();

        // Both the pause menu and the result panel leave the game through SureClick on this same
        // object.
        var (pause, exits) = (new PauseTheGameScript(), new Gamebutton());
        var menu = new PauseMenu(pause, exits.SureClick, music);
        var result = new ShooterResult(exits.SureClick, shown: menu.HideButtons);
        var hud = new ShooterHud();
        var hero = new Hero();

        var camera = Sky.Camera(out var sky);
        // A still object at the camera's starting place gives the shake a fixed point of reference
        // while the camera itself moves.
        var cameraRest = new SceneObject("Camera rest") { Transform = { Position = camera.Transform.Position } };
        var shaker = camera.Object.Add(new shake { player = cameraRest });
        var explosionSound = new AudioSource("effects/burst") { Volume = 0.7f }.On("explosionsound");

        // The order of these steps matters: Ship reads the brush link and the pivot from the
        // control, and AddWaves reaches the control through the player.
        var control = Controller(rig, hud, hero, sky, menu);
        var player = Ship(control, hero, hud, result);
        var fleet = new Fleet(new(control, Effects.Coin(Sky.Under(ShooterHud.ScorePlace))), explosionSound, shaker);
        // Watch is called once here, and its result goes into the one boss template that the waves
        // share. Calling it again would add a second TeethStatus to each row.
        AddWaves(player, fleet, CandyKing.Build(player, hud.Reports.Watch(control)), result);

        // Parts made above do not belong to the scene until they are held here, directly or
        // through a parent. The ship comes in with playpos and the waves with the control.
        root.With(Legend(control, result)).Holding(
            camera, cameraRest, rig.Root, sounds, explosionSound, control, control.playpos, control.enemyPool,
            new SceneObject("Game", pause, exits, Labels(hud, rig.Prompts, result)),
            new Manager { scoretext = hud.Score }.On("Manager"),
            new ObjectPool { templates = [Effects.Foam] }.On("Pool"),
            hud.Object.With(new GateHint { player = player, hint = hud.Guide.Nudge }),
            Sheet("Windows", 2,
                rig.Prompts.Indicator.At(118 - Theme.CornerX, Theme.CornerY), rig.Prompts.Messages, result.Object),
            menu.Object);
    }

    /// <summary>Here the pointer steers the ship, and each wave asks for the key of its side as soon as its card is up.</summary>
    static LegendCues Legend(WaveControl control, ShooterResult result) => new()
    {
        Pointer = "Steer the ship",
        Wanted = () => control.Called is { } wave
            ? KeyCaps.For(wave.IsInside ? Position.Inside : wave.IsBiting ? Position.Biting : Position.Outside, wave.Upper)
            : null,
        Idle = () => result.Object.IsShown,
    };

    static WaveControl Controller(BrushRig rig, ShooterHud hud, Hero hero, SpriteRenderer sky, PauseMenu menu)
    {
        // The controller places the home button itself, so the button's holder makes up the way to the corner.
        var corner = menu.HomeButton.Transform.LocalPosition - WaveControl.ButtonPlace;
        // The holder stands at the button's old place less ButtonPlace, so when the controller
        // sets the button to ButtonPlace inside it, the two add up to the old place again. The
        // corner has to be worked out before the button is moved into the holder.
        menu.Corners.AddChild(new SceneObject("Home corner").At(corner.X, corner.Y).Holding(menu.HomeButton));

        // Waves gets its length here but its entries stay null until AddWaves fills them, so
        // nothing may use them before that.
        return new WaveControl
        {
            liveTiklo = rig.Link,
            playpos = new("ToothBrushMainPivot"),
            enemyPool = new("EnemyPool"),
            Waves = new GameController[Wave.All.Count],
            Sign = hud.Sign,
            tutorial = hud.Guide.Tutorial,
            TeethIndicator = hud.TeethIndicator,
            Reports = hud.Reports.Object,
            upperBitingReport = hud.Reports.UpperBiting,
            lowerReports = hud.Reports.Lower,
            herochoice = hero.Choices,
            changgameButton = menu.HomeButton,
            LevelNumber = hud.LevelNumber,
            scoreText = hud.Score,
            visi = hud.Curtain,
            visiPanel = hud.Cards,
            rend = sky,
            texturess = Sky.Pictures,
        }.On("WaveController");
    }

    /// <summary>
    /// Builds the player on a chain of pivot, mount and ship. The follower moves the pivot after
    /// the brush, and the mount below it keeps the ship at the right height and depth.
    /// </summary>
    static PlayerNew Ship(WaveControl control, Hero hero, ShooterHud hud, ShooterResult result)
    {
        var muzzle = new SceneObject("Muzzle").At(0, 0.6f);
        var player = new PlayerNew
        {
            livetiklo = control.liveTiklo,
            waves = control,
            bullet = Shots.OfWave,
            shotDelay = 0.09f,
            shotPositions = muzzle.Transform,
            Sign = hud.Sign,
            Textfiled = hud.BrushRotation,
            animator = hero.Animator,

            // Both bosses are then fought on the left first, as the tutorial shows it.
            shootleft = true,
        }.On("Player").With(new SphereCollider { IsTrigger = true, Radius = 0.35f }).Holding(muzzle, hero.Object);
        player.Object.Tagged(PlayerBinder.PlayerTag).Transform.LocalPosition = PlayerNew.Berth;

        var shotSound = muzzle.Add(new AudioSource("effects/shot") { Volume = 0.35f });
        // The count belongs to this ship and is kept by the handler below.
        var shots = 0;
        player.Fired += () =>
        {
            // Sounds the first shot, the fourth, the seventh and so on, as one sound per 0.09
            // second shot would be too dense. The count goes up even while the result is shown,
            // because it stands on the left of the &&; the result merely silences the sound.
            if (shots++ % ShotsPerSound == 0 && !result.Object.IsActive)
                shotSound.Play();
        };

        // The ship itself sits at Berth, so the mount makes up the difference: mount + Berth = (0,
        // -2.35, SkyDepth). Changing Berth therefore leaves the ship where it was.
        var mount = new Vector3(0, ShipHeight, GameController.SkyDepth) - PlayerNew.Berth;
        // XScale sets the reach to either side, and a ZScale of 0 takes the depth out of the arch,
        // which keeps the ship level with the enemies.
        var follower = new shooting_followtranslation { FollowTransform = control.liveTiklo, player = player };
        (follower.XScale, follower.ZScale) = (ArchRadius, 0);
        control.playpos.With(follower).Holding(new SceneObject("Mount").At(mount.X, mount.Y, mount.Z).Holding(player));
        return player;
    }

    // Drifting ships head for the middle, so a wave of nothing else would leave the back teeth unbrushed.
    static void AddWaves(PlayerNew player, Fleet fleet, Template boss, ShooterResult result)
    {
        var control = player.waves;
        for (var i = 0; i < control.Waves.Length; i++)
        {
            // Each controller is stored in the control's array and also becomes its child, and
            // starts hidden. WaveNumer counts from 1 while the array counts from 0, so Waves[0] is
            // wave 1, the same numbering that the report rows use. The ship templates are made
            // anew for each wave, but the boss template, the player and the result panel are
            // shared.
            control.Holding(control.Waves[i] = new GameController
            {
                WaveNumer = i + 1,
                startWait = 0.3f,
                Maxrows = ShipsPerColumn,
                TotalMonster = ShipsPerColumn * Wave.Segments,
                spawnValues = new(0, Sky.Height / 2 + 0.6f, 0),
                hazard = fleet.Sinker(0),
                hazards = [fleet.Sinker(1), fleet.Sinker(2)],
                hazard2 = fleet.Sinker(3),
                hazardslevel2 = [fleet.Sinker(4), fleet.Drifter(5)],
                boss = boss,
                control = control,
                player = player,
                winning = result.Object,
                finalscore = control.scoreText,
                winningScore = result.Score,
            }.On($"Wave{i + 1}").Hidden());
        }
    }

    /// <summary>
    /// Gathers the texts that change with the language. They come from the screen, the brush
    /// prompts and the result panel, so those must be built first, and a new text has to be listed
    /// here to be reached this way.
    /// </summary>
    static Language_Game2 Labels(ShooterHud hud, BrushPrompts prompts, ShooterResult result) => new()
    {
        Game2_score = hud.ScoreLabel,
        Game2_waves = hud.Reports.Titles,
        Game2_FindBlue = prompts.ScanningText,
        Game2_Placebrush = prompts.PlaceBrushText,
        Game2_Complete = result.Title,
        Game2_target = result.Target,
        Game2_yourscore = result.YourScore,
    };
}
