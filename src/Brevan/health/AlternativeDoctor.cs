namespace Brevan;

/// <summary>The traditional therapies: acupuncture, massage, foot therapy and spa.</summary>
public enum AlternativeDoctor
{
    Acupuncture,
    Chiropractor,
    HomeopathicDoctor,
    ColonHydrotherapy,
}
