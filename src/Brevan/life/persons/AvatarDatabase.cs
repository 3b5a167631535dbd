using System.Globalization;

namespace Brevan;

/// <summary>The catalogue of portraits, the same in every language. It lists whatever pictures lie in its folder.</summary>
public sealed class AvatarDatabase
{
    private List<Avatar>? m_Avatars;

    public string Folder = "";

    /// <summary>Listed on first use, which may come on another thread while the first screen paints.</summary>
    public IReadOnlyList<Avatar> Avatars => LazyInitializer.EnsureInitialized(ref m_Avatars, () => [.. LoadAll()]);

    /// <summary>Null when the table is missing; persons then go without portraits.</summary>
    public static AvatarDatabase? Catalogue => Database.FindNoLocalization<AvatarDatabase>();

    public static bool IsSharedByRaces(AgeStage stage) => stage is AgeStage.Infant or AgeStage.Dead;

    /// <summary>Where the portraits of one kind lie, each named by its number.</summary>
    public string FolderOf(Gender gender, AgeStage stage, Race race) =>
        IsSharedByRaces(stage) ? $"{Folder}/{gender}/{stage}" : $"{Folder}/{gender}/{stage}/{race}";

    public List<Avatar> GetAll(Gender gender, Race race, AgeStage stage) =>
        [.. Avatars.Where(avatar => avatar.Gender == gender && avatar.Race == race && avatar.AgeStage == stage)];

    public Avatar? GetRandom(Gender gender, Race race, AgeStage stage) =>
        GetAll(gender, race, stage) is { Count: > 0 } all ? all.Pick().Copy() : null;

    public Sprite? GetSprite(int instanceID) =>
        Avatars.FirstOrDefault(avatar => avatar.InstanceID == instanceID)?.Sprite;

    private IEnumerable<Avatar> LoadAll() =>
        from gender in Enum.GetValues<Gender>()
        from stage in Enum.GetValues<AgeStage>()
        from race in Enum.GetValues<Race>()
        from sprite in Host.Current.Assets.LoadAll<Sprite>(FolderOf(gender, stage, race))
        let picture = int.Parse(Path.GetFileName(sprite.Path), CultureInfo.InvariantCulture)
        select new Avatar
        {
            Sprite = sprite,
            InstanceID = Avatar.PackId(gender, stage, race, picture),
            Gender = gender,
            Race = race,
            AgeStage = stage,
        };
}
