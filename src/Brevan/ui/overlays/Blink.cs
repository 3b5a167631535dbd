namespace Brevan;

/// <summary>A newborn's eyes opening on the main screen. It plays each time its element is switched on.</summary>
public sealed class Blink : SceneSingleton<Blink>
{
    private const float Seconds = 1.4f;
    private const float FullBlur = 0.005f;
    private const int LidPoints = 24;

    // How far the eyes are open at even steps of the animation: a first peep, a blink, then wide.
    private static readonly float[] s_Opening = [0, 0.3f, 0.04f, 0.5f, 1.2f, 2.4f];

    private float m_Time;
    private float m_BlurRadius;

    public void Status(int value) => Element.Active = value != 0;

    public void StartBlink(float t) => m_BlurRadius = float.Lerp(FullBlur, 0, Math.Clamp(t, 0, 1));

    protected override void Awake()
    {
        Element.Modal = true;
        Element.Add(new Drawing(Draw));
    }

    protected override void OnEnable()
    {
        m_Time = 0;
        StartBlink(0);
        AudioManager.PlayUISound(AudioEnum.BabyLaugh);
    }

    protected override void Update()
    {
        m_Time += Stage.DeltaTime / Seconds;
        StartBlink(m_Time - 0.2f);
        Element.Repaint();
        Element.Active = m_Time < 1.2f;
    }

    private void Draw(ICanvas canvas, Rect box)
    {
        canvas.BlurBehind(m_BlurRadius * box.Height);
        var step = Math.Min(m_Time, 0.999f) * (s_Opening.Length - 1);
        var open = float.Lerp(s_Opening[(int)step], s_Opening[(int)step + 1], Ease.InOut(step % 1));
        foreach (var side in (int[])[-1, 1])
        {
            var edge = box.Center.Y + side * box.Height * 2;
            var lid = Enumerable
                .Range(0, LidPoints + 1)
                .Select(point => 2f * point / LidPoints - 1)
                .Select(x =>
                    box.Center + new Vector2(x * box.Width / 2, side * open * (1 - 0.55f * x * x) * box.Height / 2)
                );
            canvas.Fill([.. lid, new(box.Right, edge), new(box.X, edge)], Color.Hex(0x241A1A));
        }
    }
}
