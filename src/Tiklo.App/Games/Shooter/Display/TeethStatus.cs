namespace Tiklo.App.Games.Shooter.Display;

/// <summary>One wave's report panel: a tooth for each segment of the arch, coloured by the ships beaten over it.</summary>
public sealed class TeethStatus : Component
{
    public static readonly Colour Yellow = Colour.Bytes(255, 235, 4), Green = new(0, 1, 0);

    const int KillsForYellow = 2, KillsForGreen = 4;

    public required IPictured[] Teeths;
    public required WaveControl _Wavecontrol;

    /// <summary>The wave that this panel is about, from 1.</summary>
    public required int waveNumber;

    public void PassAll()
    {
        foreach (var (segment, tooth) in Teeths.Index())
        {
            if (Wave.Number(waveNumber).Covers(segment))
                tooth.Colour = Green;
        }
    }

    protected override void OnUpdate()
    {
        if (waveNumber != _Wavecontrol._currentwave)
            return;
        for (var k = 0; k < Teeths.Length; k++)
        {
            if (_Wavecontrol.IndexRange[k] is >= KillsForYellow and var kills)
                Teeths[^(k + 1)].Colour = kills >= KillsForGreen ? Green : Yellow;
        }
    }
}
