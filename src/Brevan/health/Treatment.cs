namespace Brevan;

/// <summary>The money and odds of a consultation and the treatment after it. A patient below the paying age pays nothing.</summary>
public static class Treatment
{
    public const int ConsultationFee = 50;

    /// <summary>The chance that a treatment, paid for or not, brings on a story.</summary>
    public const double StoryChance = 0.4;

    public static bool Charges(Person patient, int payingAge) => patient.Age >= payingAge;

    public static bool CanPay(UserInfo patient, bool charged, int amount) => !charged || patient.Money >= amount;

    public static void Pay(UserInfo patient, bool charged, int amount) => patient.UpdateMoney(charged ? -amount : 0);

    /// <summary>The price asked for treating a sickness, drawn from its range with both ends included.</summary>
    public static int DrawPrice(Sick sick) =>
        Utility.Random.GetRandomInclusive((int)sick.RangePrice.X, (int)sick.RangePrice.Y);

    /// <summary>Rolls a treatment against the sickness's cure probability; one that the table lacks never works.</summary>
    public static bool DrawCured(Sick? sick) => Host.Current.Random.Next(100) < (sick?.CureProbability ?? 0);

    /// <summary>Only a treatment that works is paid for.</summary>
    public static void Cure(UserInfo patient, string sickName, bool charged, int price)
    {
        patient.Cure(sickName);
        Pay(patient, charged, price);
    }

    /// <summary>Whether a story of the hospital follows the treatment.</summary>
    public static void DrawStory()
    {
        if (MT19937.Real2() < StoryChance)
            EventTimeline.Instance().RandomForEvent("Medical");
    }
}
