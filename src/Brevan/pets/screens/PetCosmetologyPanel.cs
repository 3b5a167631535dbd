/*
 * Narrows the shared treatment panel to pets other than horses, the exact complement of what
 * HorseTrainingPanel takes, and supplies its wording.
 */
namespace Brevan;

/// <summary>Grooming, for every pet but a horse.</summary>
public sealed class PetCosmetologyPanel : PetTreatmentPanel
{
    protected override string Title => L.GetString("宠物美容");
    protected override string Prompt => L.GetString("选择一个美容项目吧");
    protected override string NothingOnOffer => L.GetString("该宠物当前并没有可以美容的项目");

    protected override bool Takes(PetData pet) => !pet.IsHorse;
}
