/*
 * Four counters hold the years still to wait before an offer may come again. GrowUp lowers them
 * through CountDownOffers before DrawYear runs, and DrawYear reaches OfferReward when neither age
 * nor circumstance has told a story. OfferReward then tries the cinema, social assistance and the
 * quiz show in that order.
 */
namespace Brevan;

// What a year without a story may offer instead. The waits are not saved, so a restart ends them.
public sealed partial class EventTimeline
{
    private const int YearsBetweenOffers = 5;
    private const int YearsBeforeSameOffer = 30;
    private const int YearsBetweenInvitations = 20;
    private const int CinemaAge = 16;
    private const int CinemaHappiness = 49;
    private const int AssistanceAge = 24;
    private const int AssistanceIncomeLimit = 50_000;
    private const int InvitationAge = 24;
    private const int InvitationEndAge = 80;

    /// <summary>
    /// These start at zero and may go below it, so the tests ask for zero or less. A wait of 5 set
    /// at age 30 reaches 0 at age 35.
    /// </summary>
    private int m_RemainingShowWatchMovieTimes;
    private int m_RemainingShowReceiveSocialAssistanceTimes;
    private int m_RemainingShowAdTimes;
    private int m_RemainingShowSuperBrainTimes;

    private bool IsCinemaDue =>
        m_RemainingShowWatchMovieTimes <= 0
        && !Player.HasWatchMovie
        && Me is { Happiness: <= CinemaHappiness, Age: >= CinemaAge };

    private bool IsAssistanceDue =>
        m_RemainingShowReceiveSocialAssistanceTimes <= 0
        && !Player.HasReceiveADSocialAssistance
        && Me.Career.AnnualIncome() < AssistanceIncomeLimit
        && Me.Age >= AssistanceAge;

    private void CountDownOffers()
    {
        m_RemainingShowWatchMovieTimes--;
        m_RemainingShowReceiveSocialAssistanceTimes--;
        m_RemainingShowAdTimes--;
        m_RemainingShowSuperBrainTimes--;
    }

    /// <returns>Whether the year now counts as eventful, which the quiz show's invitation does not make it.</returns>
    private bool OfferReward()
    {
        // This shared wait holds back the quiz show's invitation too, since that is reached
        // further down.
        if (m_RemainingShowAdTimes > 0)
            return false;
        if (IsCinemaDue)
        {
            m_RemainingShowWatchMovieTimes = YearsBeforeSameOffer;
            Dialog.ShowGoToSeeMovie();
        }
        else if (IsAssistanceDue)
        {
            m_RemainingShowReceiveSocialAssistanceTimes = YearsBeforeSameOffer;
            Dialog.ShowGoToReceiveSocialAssistance();
        }
        else
        {
            // The shared wait is left alone here, so an invitation does not delay the other two
            // offers.
            MaybeInviteToQuizShow();
            return false;
        }
        m_RemainingShowAdTimes = YearsBetweenOffers;
        return true;
    }

    private void MaybeInviteToQuizShow()
    {
        if (m_RemainingShowSuperBrainTimes > 0 || Me.Age is < InvitationAge or >= InvitationEndAge)
            return;
        // The chance in percent is 80 minus the age: 56 at age 24, 1 at age 79. A failed draw sets
        // no wait, so the next year that gets here draws again.
        if (MT19937.Real2() * 100 >= InvitationEndAge - Me.Age)
            return;
        m_RemainingShowSuperBrainTimes = YearsBetweenInvitations;
        SuperBrainPanel.Instance().FreeToEnterSuperBrain();
    }
}
