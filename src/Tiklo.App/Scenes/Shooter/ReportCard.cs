/*
 * Lays out the report card, one titled row of tooth pictures per wave, and keeps the pictures so
 * that Watch can hand them to the TeethStatus components. Construction only draws the rows; Watch
 * must be called with the wave control to attach the components, and it numbers the waves from 1.
 */
using Tiklo.App.Games.Shooter;
using Tiklo.App.Games.Shooter.Display;
using Tiklo.App.Scenes.Look;
using static Tiklo.App.Scenes.Look.Ui;

namespace Tiklo.App.Scenes.Shooter;

/// <summary>A row of teeth for each wave, laid out like the columns of the sky. The card grows as the waves go by.</summary>
sealed class ReportCard
{
    const float ToothSize = 44, RowWidth = Wave.Segments * ToothSize;

    readonly Image[][] teeth = [.. Wave.All.Select(Teeth)];
    readonly SceneObject[] rows;

    public ReportCard()
    {
        Titles = [.. Wave.All.Select(wave => Label(wave.Title, Theme.Strong with { Size = Theme.Caption.Size }, RowWidth))];
        rows = [.. Titles.Select((title, i) =>
            Column(title, Row(teeth[i].Select(tooth => tooth.Object)).Spaced(0)).Spaced(2).Named($"{i + 1}").Object)];
        // The third row, and the fourth onwards as one group, start hidden and can be shown
        // separately, so the card begins with two rows. This relies on the order of Wave.All and
        // on it having at least three waves.
        UpperBiting = rows[2].Hidden();
        Lower = Column(rows[3..]).Spaced(Theme.SmallGap).Named("Lower").Hidden();
        Object = Column(rows[0], rows[1], UpperBiting, Lower).Spaced(Theme.SmallGap)
            .Framed(Theme.Card, (ShooterHud.SideWidth - RowWidth) / 2, Theme.Gap).Named("Reports").With(new EaseIn()).Hidden();
    }

    public SceneObject Object { get; }
    public SceneObject UpperBiting { get; }
    public SceneObject Lower { get; }
    public Text[] Titles { get; }

    /// <summary>Brings the rows to life.</summary>
    public TeethStatus[] Watch(WaveControl control) =>
        [.. rows.Select((row, i) => row.Add(new TeethStatus { Teeths = teeth[i], _Wavecontrol = control, waveNumber = i + 1 }))];

    /// <summary>
    /// Teeth of upper waves are turned upside down. A segment that the wave does not cover keeps
    /// its place at 0.15 opacity, so the columns stay in line.
    /// </summary>
    static Image[] Teeth(Wave wave) => [.. Enumerable.Range(0, Wave.Segments).Select(segment =>
    {
        var tooth = Art("shooter/report-tooth", ToothSize).Turned(0, 0, wave.Upper ? 180 : 0);
        tooth.Colour = Colour.White.Faded(wave.Covers(segment) ? 1 : 0.15f);
        return tooth;
    })];
}
