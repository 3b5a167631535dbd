/*
 * Narrows the shared treatment panel to horses and supplies its wording; the rest of its behaviour
 * comes from PetTreatmentPanel.
 */
namespace Brevan;

/// <summary>Workouts and care for the player's horses.</summary>
public sealed class HorseTrainingPanel : PetTreatmentPanel
{
    protected override string Title => L.GetString("马匹训练");
    protected override string Prompt => L.GetString("选择一个马匹训练吧");
    protected override string NothingOnOffer => L.GetString("该马匹当前并没有可以训练的项目");

    protected override bool Takes(PetData pet) => pet.IsHorse;
}
