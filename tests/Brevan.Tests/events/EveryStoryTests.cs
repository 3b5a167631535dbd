/*
 * Drains one queue of nodes through a series of games, each with the next seed, and gathers the
 * faults so that a single run reports them all. Force puts one node through its conditions and
 * results, measures the dialog if there is one, and then clears errors, dialogs and panels for the
 * next node. The life itself carries over from node to node, so what one story did is still there
 * for the next, until the heir dies or 200 nodes have been told.
 */
namespace Brevan.Tests;

/// <summary>Runs the shipped stories and the whole vocabulary, whether or not a life would ever reach them.</summary>
public sealed class EveryStoryTests
{
    [Theory]
    [InlineData(SystemLanguage.ChineseSimplified)]
    [InlineData(SystemLanguage.English)]
    public void EveryNodeShowsLegiblyAndRunsItsResults(SystemLanguage language)
    {
        var nodes = new Queue<Node>(
            ForestSource
                .All(HeadlessGame.Content, language)
                .SelectMany(forest => forest.Trees)
                .SelectMany(tree => tree.Nodes)
        );
        Assert.NotEmpty(nodes);

        List<string> faults = [];
        for (var seed = 1; nodes.Count > 0; seed++)
        {
            using var game = HeadlessGame.Start(seed, language, adult: true);
            var child = StartAFamily(game.Me);
            // TryDequeue comes last, so no node is taken off the queue once the game is full or
            // the heir is dead; it waits for the next game.
            for (var told = 0; told < 200 && !game.IsDead && nodes.TryDequeue(out var node); told++)
                faults.AddRange(
                    Force(game, node, child).Select(fault => $"{node.Source!.File}:{node.Source.Line}: {fault}")
                );
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Adding or removing a condition or a result means changing its count here.
    /// </summary>
    [Fact]
    public void TheVocabularyIsWhole() =>
        Assert.Equal((104, 60), (Vocabulary.Conditions.Operations.Count, Vocabulary.Results.Operations.Count));

    /// <summary>
    /// Gives the heir a living partner and a child of five, so that results about either have
    /// someone to act on. The partnership is set from both sides.
    /// </summary>
    private static Person StartAFamily(Person me)
    {
        me.Age = 30;
        var partner = new Person(me.Gender == Gender.Male ? Gender.Female : Gender.Male, 30, null, null) { Lover = me };
        me.SetLover(partner);
        return new Person(Gender.Female, 5, me, partner);
    }

    private static List<string> Force(HeadlessGame game, Node node, Person child)
    {
        Log.Guard(() =>
        {
            // Each condition is asked alone, since a list would stop at its first failure, and the
            // answer is ignored: the point is only that asking does not break. The node is then
            // run whatever the answers were.
            foreach (var condition in node.Data.ConditionMethods!)
                new Condition(game.Me).CheckConditions([condition], child);
            EventTimeline.Instance().ProgressEvent(null, node, AnimType.None, child);
        });
        game.Tick(2);

        // The errors are copied into a new list, so clearing game.Errors further down does not
        // lose them.
        List<string> faults = [.. game.Errors];
        if (node.Data.EventShowWay == ShowWay.Dialog)
        {
            var labels = Dialog.Queued.First().Dialog!.Tree(activeOnly: true).OfType<Label>().ToList();
            // The labels need a layout before they can be measured, so this has to come before the
            // legibility check.
            game.Stage.Layout();
            faults.AddRange(Legibility.Faults(labels));
            if (!labels.Exists(label => label.Text == node.Data.Content))
                faults.Add("its text is not shown");
        }

        game.Errors.Clear();
        Dialog.CloseAll();
        Panel.HideAllPanel();
        game.Tick();
        return faults;
    }
}
