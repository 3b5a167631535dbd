/*
 * Checks the lifetime of the two kinds of single instance: plain ones, created on first use
 * through a non-public constructor, and scene ones, looked up on the stage and made only if none
 * is there.
 */
namespace Brevan.Tests;

public sealed class SingleInstanceTests
{
    [Fact]
    public void APlainInstanceLivesUntilItIsDiscarded()
    {
        var first = Counter.Instance;
        Assert.Same(first, Counter.Instance);
        Assert.Equal(1, first.Inits);

        first.Dispose();
        var second = Counter.Instance;
        // Discards second without a Dispose call, so the next access has to build a third object.
        SingleInstances.DiscardAll();
        Assert.Distinct([first, second, Counter.Instance]);
    }

    [Fact]
    public void APublicConstructorIsRefused() =>
        Assert.Equal(
            "Non-Public Constructor() not found! in " + typeof(Open).FullName,
            Assert.Throws<InvalidOperationException>(() => Open.Instance).Message
        );

    [Fact]
    public void ASceneInstanceIsFoundOrElseMade()
    {
        using var host = new BareHost();
        var made = Widget.Instance();
        Assert.Same(host.Stage.Root.Find(nameof(Widget)), made.Element);
        made.Element.DestroyNow();

        // A widget on an inactive element still counts as found, so no second one is made.
        var hidden = host.Stage.Root.Add(new Element { Active = false }).AddComponent(new Widget());
        Assert.Same(hidden, Widget.Instance());
        Assert.Empty(host.Errors);

        host.Stage.Root.Add(new Element()).AddComponent(new Widget());
        // Release drops the remembered instance. The next call searches the stage again, meets two
        // widgets, logs the error and still returns the first.
        hidden.Release();
        Assert.Same(hidden, Widget.Instance());
        Assert.Equal(["More than 1!"], host.Errors);
    }

    private sealed class Counter : Singleton<Counter>
    {
        public int Inits;

        private Counter() { }

        public override void OnSingletonInit() => Inits++;
    }

    private sealed class Open : Singleton<Open>;

    private sealed class Widget : SceneSingleton<Widget>;
}
