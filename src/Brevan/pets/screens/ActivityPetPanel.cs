/*
 * Lists the pet activities, each with an icon, a label and the action it starts. The store and the
 * equestrian competitions open directly, the pageant starts its own chain of dialogs, and grooming
 * and training first pass through OpenIfOwned, which opens the panel only if the player has an
 * animal for it.
 */
namespace Brevan;

/// <summary>The pets menu of the activities: the store, grooming, training and the competitions.</summary>
public sealed class ActivityPetPanel : ListPanel
{
    protected override string Title => L.GetString("宠物");

    public static void GoToPetCosmetology() => OpenIfOwned<PetCosmetologyPanel>(L.GetString("你当前还没有宠物"));

    public static void GoToHorseTraining() => OpenIfOwned<HorseTrainingPanel>(L.GetString("你当前还没有马匹"));

    protected override IEnumerable<ListRow> Rows() =>
        [
            new(Sprite.Icon("convenience-store"), L.GetString("宠物商店"), Open<PetStorePanel>),
            new(Sprite.Icon("bathtub"), L.GetString("宠物美容"), GoToPetCosmetology),
            new(Sprite.Icon("ribbon"), L.GetString("宠物竞赛"), PetCompetitionPanel.JoinCompetition),
            new(Sprite.Icon("horse"), L.GetString("马匹训练"), GoToHorseTraining),
            new(Sprite.Icon("horse-racing"), L.GetString("马术比赛"), Open<EquestrianCompetitionPanel>),
        ];

    private static void OpenIfOwned<T>(string refusal)
        where T : PetTreatmentPanel, new()
    {
        // Asks the panel itself for its animals, so the menu needs no rule of its own about which
        // pets each panel takes.
        if (Of<T>().Animals.Count == 0)
            Dialog.ShowResultDialog(L.GetString("提示"), refusal, Display.AddLast);
        else
            Open<T>();
    }
}
