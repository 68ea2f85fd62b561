/*
 * Colours teeth from a session's stored grades, one side at a time. The three session methods
 * differ only in the side they give to Paint, and they write the same tooth colour, so the latest
 * one to paint a tooth decides what it shows.
 */
using Tiklo.App.Games.Session;
using TikloSDK;
using static TikloSDK.ToothSurfaceScript;

namespace Tiklo.App.Records.LastSession;

/// <summary>Paints the teeth below its object by the last session's grades.</summary>
public sealed class ChangeColorOnTeethScript : Component
{
    const string SampleRed = "T", SampleYellow = "BGJKLMRS";

    /// <summary>
    /// Collected on first use and then kept, so teeth added later are not painted.
    /// </summary>
    public List<ToothScript> teeth => field ??= [.. Object.AllBelow<ToothScript>()];

    public void SetTikloFactorColor(TMPLastTikloSession session) => Paint(session, Position.Outside);

    public void SetTikloFactorColor2(TMPLastTikloSession session) => Paint(session, Position.Inside);

    public void SetTikloFactorColor3(TMPLastTikloSession session) => Paint(session, Position.Biting);

    /// <summary>Paints a sample with all three colours. It is nobody's record, so no parent's screen shows it.</summary>
    public void setColor()
    {
        foreach (var tooth in teeth)
        {
            var grade = tooth.Identifier == SampleRed ? 1 : SampleYellow.Contains(tooth.Identifier) ? 2 : 3;
            tooth.ToothColor = RecordColours.Model.Of(grade);
        }
    }

    void Paint(TMPLastTikloSession session, Position side)
    {
        foreach (var tooth in teeth.Where(tooth => ToothLetters.All.Contains(tooth.Identifier)))
        {
            // Without a grade from 1 to 3, a biting side blanks the tooth, even over an earlier
            // side's colour; other sides leave the colour alone and log it.
            if (session[new SurfaceId(tooth.Identifier, side).Short] is >= 1 and <= 3 and var grade)
                tooth.ToothColor = RecordColours.Model.Of(grade);
            else if (side == Position.Biting)
                tooth.ToothColor = RecordColours.Model.Blank;
            else
                Log.Debug($"Something wrong when reading tiklofactor of {tooth.Identifier}");
        }
    }
}
