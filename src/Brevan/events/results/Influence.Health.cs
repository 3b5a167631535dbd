/*
 * Applies sickness, addiction and death to the player on behalf of a story. Sicknesses and
 * addictions are looked up with Find, and a lookup that yields null changes nothing. Death goes
 * through dialogs and is not set here.
 */
using System.ComponentModel;

namespace Brevan;

// Sicknesses, addictions and the end of a life.
public static partial class Influence
{
    [Description("得病（病，概率）")]
    public static void GetSick(SickPara sick, int probability)
    {
        if (Roll(probability) && sick.Find() is { } found)
            Player.GetSick(found);
    }

    [Description("治病（病，概率）")]
    public static void CureSick(SickPara sick, int probability)
    {
        if (Roll(probability) && sick.Find() is { } found)
            Player.Cure(found.Name);
    }

    [Description("增加上瘾概率（病，概率）")]
    public static void IncreaseAddictionProbability(AddictionPara addiction, int probability)
    {
        // The probability is the amount handed on to the player's state, not the chance of this
        // result, so nothing is rolled.
        if (addiction.Find() is { } found)
            Player.IncreaseAddictionProbability(found.Name, probability);
    }

    [Description("抽烟")]
    public static void Smoke() =>
        Dialog.ShowAddictionDialog(L.GetString("烟瘾"), L.GetString("无聊的时刻，你抽了一口烟排解寂寞"));

    [Description("吸毒")]
    public static void Drug() => Dialog.ShowAddictionDialog(L.GetString("毒瘾发作"), L.GetString("你再也控制不住自己"));

    [Description("去矫正牙齿")]
    public static void OrthodonticTeeth() => Player.HasOrthodonticTeeth = true;

    /// <summary>Has no effect; content may still name it.</summary>
    [Description("整容")]
    public static void GoToPlasticSurgery() { }

    /// <summary>Only asks: the player can always think again.</summary>
    [Description("去自杀")]
    public static void Suicide(Condition.Expression happiness, int probability)
    {
        // The roll is made only when the current happiness meets the condition, so probability is
        // the chance among lives that already qualify.
        if (Condition.CalcExpression(Me.Happiness, happiness) && Roll(probability))
            Dialog.ShowEndLifeDialog();
    }

    [Description("死亡（标题，内容，原因）")]
    public static void Dead(string title, string content, string reason)
    {
        // Keeps a second death dialog from appearing for a life that has already ended.
        if (!Me.IsDead)
            Dialog.ShowDeathDialog(Me, reason, title, content);
    }
}
