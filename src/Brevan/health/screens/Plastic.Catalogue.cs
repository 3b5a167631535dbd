namespace Brevan;

// The clinic's operations: what each is called and looks like; CosmeticSurgery.Prices says what each costs.
public sealed partial class Plastic
{
    /// <summary>The fee in yuan and the success rate in percent at each of the two clinics.</summary>
    // The design nests this record in the panel; its rows stand in CosmeticSurgery.Prices.
    public readonly record struct PlasticPrice(
        int General,
        int Expert,
        float GeneralSuccessRate,
        float ExpertSuccessRate
    )
    {
        public (int Fee, float Rate) At(OutpatientType clinic) =>
            clinic == OutpatientType.General ? (General, GeneralSuccessRate) : (Expert, ExpertSuccessRate);
    }

    /// <summary>The name of an operation.</summary>
    public static string ActionNumber(PlasticType type) =>
        type switch
        {
            PlasticType.Botiox => L.GetString("除皱手术"),
            PlasticType.Eyelid => L.GetString("双眼皮手术"),
            PlasticType.Face => L.GetString("拉皮手术"),
            PlasticType.Liposuction => L.GetString("抽脂手术"),
            PlasticType.Nose => L.GetString("隆鼻手术"),
            PlasticType.Orthodontics => L.GetString("牙齿矫正"),
            PlasticType.SexChange => L.GetString("变性手术"),
            PlasticType.BrazilianLift => L.GetString("提臀手术"),
            PlasticType.Breast => L.GetString("隆胸手术"),
            PlasticType.Penis => L.GetString("丁丁增大手术"),
            _ => "",
        };

    private static Sprite Icon(PlasticType type) =>
        type switch
        {
            PlasticType.Botiox => Sprite.Icon("syringe"),
            PlasticType.Eyelid => Sprite.Icon("eye"),
            PlasticType.Face => Sprite.Icon("relieved-face"),
            PlasticType.Liposuction => Sprite.Icon("hourglass-done"),
            PlasticType.Nose => Sprite.Icon("nose"),
            PlasticType.Orthodontics => Sprite.Icon("tooth"),
            PlasticType.SexChange => Sprite.Icon("transgender-symbol"),
            PlasticType.BrazilianLift => Sprite.Icon("jeans"),
            PlasticType.Breast => Sprite.Icon("dress"),
            _ => Sprite.Icon("straight-ruler"),
        };
}
