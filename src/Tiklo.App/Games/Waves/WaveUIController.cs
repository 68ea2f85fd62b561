/*
 * Fills two texts for a wave, the second with a translated brushing hint looked up by the wave's
 * index.
 */
using Tiklo.App.Backend.Translation;

namespace Tiklo.App.Games.Waves;

/// <summary>Names a wave and says what to brush in it.</summary>
public sealed class WaveUIController : Component
{
    /// <summary>
    /// The position is the wave index, so the order matters and an index outside 0 to 7 throws.
    /// </summary>
    static readonly string[] brushGuidTxtArray =
    [
        "Brush Upper", "Brush Upper Biting Surface", "Brush Upper",
        "Brush Lower", "Brush Lower", "Brush Lower",
        "Spit", "Brush Tongue",
    ];

    public required Text waveText, brushGuidTxt;

    public void SetWaveText(int waveIndex) => waveText.ShowNumber(waveIndex, TTABLE.Show("Wave"));

    public void SetBrushGuidText(int waveIndex) => brushGuidTxt.Value = TTABLE.Show(brushGuidTxtArray[waveIndex]);
}
