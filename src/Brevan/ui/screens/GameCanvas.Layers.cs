namespace Brevan;

/// <summary>The main screen, and the layers that everything else is shown in.</summary>
public sealed partial class GameCanvas : SceneSingleton<GameCanvas>
{
    private readonly Element m_Main = new() { Name = "Main", Fill = Theme.Paper };

    /// <summary>Holds the panels and the tomb cards.</summary>
    public Element Windows { get; } = new() { Name = "Windows" };

    /// <summary>Holds every dialog, showing or waiting, and blocks what lies beneath while it holds any.</summary>
    public Element DialogContainer { get; } = new DialogLayer { Name = "DialogContainer" };

    /// <summary>Lies above the dialogs: start screen, guide, intermission and loading.</summary>
    public Element Overlays { get; } = new() { Name = "Overlays" };

    protected override void Awake()
    {
        foreach (var layer in (Element[])[m_Main, Windows, DialogContainer, Overlays])
            Element.Add(layer);
        PlayerChanges.Changed += OnPlayerChanged;
    }

    protected override void OnDestroy()
    {
        PlayerChanges.Changed -= OnPlayerChanged;
        base.OnDestroy();
    }
}
