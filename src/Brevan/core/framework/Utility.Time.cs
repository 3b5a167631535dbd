using System.Collections;
using System.Globalization;
using Brevan;

namespace TamselFramework;

public static partial class Utility
{
    /// <summary>A date as seven numbers. All zero stands for the earliest date.</summary>
    public readonly record struct DateTime(
        int Year,
        int Month,
        int Day,
        int Hour,
        int Minute,
        int Second,
        int Millisecond
    )
    {
        public static implicit operator System.DateTime(DateTime date) =>
            date.Equals(default)
                ? System.DateTime.MinValue
                : new(date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second, date.Millisecond);

        public static implicit operator DateTime(System.DateTime date) =>
            new(date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second, date.Millisecond);
    }

    // Uncalled in the game: a daily reward service would ask it for a time the player cannot set.
    /// <summary>The time according to the build's time service, whose reply is one ISO 8601 date.</summary>
    public static class NetworkDateTime
    {
        /// <param name="callback">Receives whether the service answered, and then the local time.</param>
        public static IEnumerator Get(Action<bool, System.DateTime> callback)
        {
            HttpReply? reply = null;
            if (AppConfigure.Configuration.TimeService is { Length: > 0 } address)
            {
                var request = Host.Current.Http.Send(address);
                yield return request;
                reply = request.Result;
            }

            if (
                reply is { Error: null }
                && DateTimeOffset.TryParse(
                    reply.Text,
                    CultureInfo.InvariantCulture,
                    DateTimeStyles.AssumeUniversal,
                    out var time
                )
            )
                callback(true, TimeZoneInfo.ConvertTime(time, Host.Current.Clock.LocalTimeZone).DateTime);
            else
                callback(false, default);
        }
    }
}
