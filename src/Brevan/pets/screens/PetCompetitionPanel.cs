/*
 * Takes the player through the yearly pageant, from the check for a refusal by way of the fee and
 * the choice of pet to the result and the ranking. Each dialog's callback starts the next step and
 * hands on the pets, then the standings. BeautyPageant decides the contest, while ContestDialogs
 * supplies the dialogs.
 */
namespace Brevan;

/// <summary>The dialogs of the yearly pet pageant.</summary>
public static class PetCompetitionPanel
{
    private static string Band => L.GetString("宠物竞赛");
    private static string Title => L.GetString("选美");
    /// <summary>
    /// Built anew on each read, which loses nothing, since the used entry is marked in the player's
    /// year data. The key differs from the equestrian one, so a player may enter both in one year.
    /// </summary>
    private static ContestDialogs Dialogs => new(Band, yearKey: "PetCompetition");

    public static void JoinCompetition()
    {
        var pets = UserInfo.Instance.Me.LivingPets();
        if (
            (Dialogs.YearRefusal ?? (pets.Count == 0 ? L.GetString("你当前并没有宠物可以参加比赛") : null)) is
            { } refusal
        )
            Dialog.ShowResultDialog(Band, refusal, Display.AddLast);
        else
            PayTheRegistrationFee(pets);
    }

    private static void PayTheRegistrationFee(List<PetData> pets) =>
        Dialogs.AskFee(Title, BeautyPageant.RegisterFee, () => ShowBeautyPageantDialog(pets));

    private static void ShowBeautyPageantDialog(List<PetData> pets) =>
        Dialogs.AskEntrant(Title, L.GetString("你需要带一名宠物进场"), pets, CompetitionResult);

    private static void CompetitionResult(PetData pet)
    {
        // Must come before Award, which needs the place; Award runs while the arguments are
        // evaluated, so the pet's price has already risen when the result is announced.
        var standings = BeautyPageant.Hold(pet);
        object[] facts = [pet.NickName, standings.Own.Score, standings.Place];
        Dialogs.Announce(
            standings.Own,
            merit: (L.GetString("魅力"), pet.Looks / 100f),
            (
                L.Format("你的{0}以{1}分的成绩获得选美比赛的第{2}名", facts),
                L.Format("我的{0}以{1}分的成绩获得选美比赛的第{2}名", facts)
            ),
            prize: BeautyPageant.Award(pet, standings.Place),
            () => ShowRankingDetails(standings)
        );
    }

    private static void ShowRankingDetails(Standings standings) =>
        Dialogs.ShowRanking(Title, standings, (place, pet) => L.Format("{0}.{1} {2}", place, pet.NickName, pet.Name));
}
