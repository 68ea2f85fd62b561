using Tiklo.App.Backend.Translation;
using Tiklo.App.Shell.Languages;

namespace Tiklo.App.Games.Shooter.Display;

/// <summary>Writes the wave shooter's labels in Chinese when that is the system language.</summary>
public sealed class Language_Game2 : FixedTexts
{
    static readonly string[] WaveNames = ["第一波", "第二波", "第三波", "第四波", "第五波", "第六波"];

    public required Text Game2_score, Game2_FindBlue, Game2_Placebrush, Game2_Complete, Game2_target, Game2_yourscore;

    /// <summary>The labels of waves 1 to 6.</summary>
    public required Text[] Game2_waves;

    /// <summary>For a scene that lets the child choose a hero or a brush.</summary>
    public Text? Game2_AvatarChoose, Game2_BrushChoose;

    protected override void WriteAll(LanguageNumber language)
    {
        if (language != LanguageNumber.Chinese)
            return;

        Game2_score.Value = "分数";
        for (var i = 0; i < WaveNames.Length; i++)
            Game2_waves[i].Value = WaveNames[i];
        Game2_FindBlue.Value = "正在搜索蓝牙";
        Game2_Placebrush.Value = "请把牙刷把持水平，\n放在门牙处，然后按下按钮开始";
        Game2_Complete.Value = "完成！很棒";
        Game2_target.Value = "目标";
        Game2_yourscore.Value = "得分";
        Game2_AvatarChoose?.Value = "选择英雄";
        Game2_BrushChoose?.Value = "选择牙刷";
    }
}
