namespace Brevan;

public static partial class Utility
{
    /// <summary>Draws that hold for a whole game year, so that reopening a panel does not reroll its offers.</summary>
    public static class RandomSequence
    {
        private const int Length = 50;

        public static readonly List<float> Sqeuence = new(Length);

        static RandomSequence() => SingleInstances.OnDiscard(Sqeuence.Clear);

        /// <summary>Reseeds <see cref="MT19937"/> from the clock and refills the table.</summary>
        public static void Random()
        {
            MT19937.Seed((ulong)Host.Current.Now.Ticks);
            Sqeuence.Clear();
            while (Sqeuence.Count < Length)
                Sqeuence.Add((float)MT19937.Real2());
        }

        public static float GetValue(int index) => Sqeuence[index % Sqeuence.Count];
    }
}
