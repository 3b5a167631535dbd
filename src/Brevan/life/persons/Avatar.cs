namespace Brevan;

/// <summary>A portrait. Only its number is saved; the picture is found again by that.</summary>
public sealed class Avatar
{
    private Sprite? m_Sprite;

    public int InstanceID;
    public Gender Gender;
    public Race Race;
    public AgeStage AgeStage;

    [JsonIgnore]
    public Sprite? Sprite
    {
        get => m_Sprite ??= AvatarDatabase.Catalogue?.GetSprite(InstanceID);
        set => m_Sprite = value;
    }

    /// <summary>Tombs on the game server carry this number, so its layout cannot change.</summary>
    public static int PackId(Gender gender, AgeStage stage, Race race, int picture) =>
        (int)gender << 10 | (int)stage << 11 | (int)race << 14 | picture;

    public Avatar Copy() => (Avatar)MemberwiseClone();
}
