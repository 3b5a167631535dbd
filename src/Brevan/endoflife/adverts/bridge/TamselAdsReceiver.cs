/*
 * Turns one JSON text into a call of one TamselAdsCallback slot. OnJavaCallback parses the text,
 * checks its shape step by step and leaves at the first mismatch, then Slot finds the action by
 * the report's name. The slot is read when the report arrives, so the action that it holds at that
 * moment is the one that runs.
 */
using System.Text.Json;
using Brevan;

namespace TamselFramework;

/// <summary>Takes the advert manager's JSON reports and runs their slots. What it cannot read it drops.</summary>
public sealed class TamselAdsReceiver : Singleton<TamselAdsReceiver>
{
    public const string RewardVerifyComplete = "RewardVerifyComplete";
    public const string InterstitialShow = "InterstitialShow";
    public const string RewardVideoError = "RewardVideoError";
    public const string RewardVideoFailed = "RewardVideoFailed";

    private TamselAdsReceiver() { }

    public static TamselAdsReceiver GetInstance() => Instance;

    public void OnJavaCallback(string message)
    {
        Log.Info(message);
        // Texts such as [] or 5 parse well, but TryGetProperty throws on anything except an
        // object, so the kind is checked first.
        if (Parse(message) is not { ValueKind: JsonValueKind.Object } report)
            return;
        if (!report.TryGetProperty("methodName", out var method) || TextOf(method) is not { } name)
            return;
        Log.Info(name);
        if (!report.TryGetProperty("paramList", out var parameters))
            return;
        if (parameters.ValueKind != JsonValueKind.Array)
        {
            Log.Info("没有参数");
            return;
        }
        Log.Info($"参数数量{parameters.GetArrayLength()}");
        // An empty list runs nothing, while a first item that is not a string still runs the slot,
        // with null.
        if (parameters.GetArrayLength() > 0)
            Slot(name)?.Invoke(TextOf(parameters[0]));
    }

    private static Action<string?>? Slot(string name) =>
        name switch
        {
            RewardVerifyComplete => TamselAdsCallback.RewardVerifyCompleteCallback,
            InterstitialShow => TamselAdsCallback.InterstitialShowCallback,
            RewardVideoError => TamselAdsCallback.RewardVideoErrorCallback,
            RewardVideoFailed => TamselAdsCallback.RewardVideoFailedCallback,
            _ => null,
        };

    /// <summary>
    /// GetString throws on numbers, objects and arrays, hence the test of the kind.
    /// </summary>
    private static string? TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    private static JsonElement? Parse(string message)
    {
        try
        {
            return JsonElement.Parse(message);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
