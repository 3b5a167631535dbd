namespace Brevan;

/// <summary>What belongs to the installation and outlives every life.</summary>
public sealed class PlayerGuid : ISingleton
{
    private static readonly Lock mLock = new();
    private static PlayerGuid? mInstance;

    public Guid PlayerId = NewId();
    public bool IsMute;

    /// <summary>Lives started or continued as an heir.</summary>
    public int RebornCount;

    /// <summary>The name last entered to upload a tomb.</summary>
    public string DefaultName = "";

    /// <summary>The version of the game that last started.</summary>
    public string? LastVersionCode;

    private SystemLanguage m_Language = LanguageHelper.GetDefaultLanguage();

    static PlayerGuid() => SingleInstances.OnDiscard(() => mInstance = null);

    private PlayerGuid() { }

    public static PlayerGuid Instance
    {
        get
        {
            lock (mLock)
                return mInstance ??=
                    LocalSave.Load<PlayerGuid>(nameof(PlayerGuid)) ?? SingletonCreator.CreateSingleton<PlayerGuid>();
        }
    }

    public SystemLanguage Language
    {
        get => m_Language == SystemLanguage.Unknown ? m_Language = SystemLanguage.English : m_Language;
        set => m_Language = value;
    }

    public void OnSingletonInit() { }

    /// <summary>A version 4 GUID from the host's generator, so that a seeded run repeats.</summary>
    private static Guid NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        Host.Current.Random.NextBytes(bytes);
        bytes[6] = (byte)(bytes[6] & 0x0F | 0x40);
        bytes[8] = (byte)(bytes[8] & 0x3F | 0x80);
        return new Guid(bytes, bigEndian: true);
    }
}
