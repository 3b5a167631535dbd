namespace TamselFramework;

// Uncalled: the framework's settings menu and an English ranking list would read these.
/// <summary>The framework's fixed texts.</summary>
public static class Constant
{
    /// <summary>Ordinals.</summary>
    public static class Ranking
    {
        public static string Get(int ranking) => Brevan.Utility.Text.GetRank(ranking);
    }

    /// <summary>The keys of stored settings.</summary>
    public static class Setting
    {
        public const string Language = "Setting.Language";
        public const string QualityLevel = "Setting.QualityLevel";
        public const string MusicMuted = "Setting.MusicMuted";
        public const string MusicVolume = "Setting.MusicVolume";
        public const string SoundMuted = "Setting.SoundMuted";
        public const string SoundVolume = "Setting.SoundVolume";
        public const string UISoundMuted = "Setting.UISoundMuted";
        public const string UISoundVolume = "Setting.UISoundVolume";
    }
}
