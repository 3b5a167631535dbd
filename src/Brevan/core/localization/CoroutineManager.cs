using Brevan;

namespace Localization;

/// <summary>An owner for routines that belong to no element of their own.</summary>
public sealed class CoroutineManager : SceneSingleton<CoroutineManager>;
