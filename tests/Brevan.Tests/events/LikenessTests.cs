/*
 * Checks how Likeness ranks stories by nearness, how a draft outside the content is read, and how
 * word endings are removed before words are compared. The three constants are whole stories in the
 * stories' own notation, each text given in Chinese and then in English, and StoryFolder turns
 * them into a temporary content folder. The same indices run through likeness.Stories, keys and
 * Nearest, so a position found in one is valid in the others.
 */
namespace Brevan.Tests;

public sealed class LikenessTests
{
    // One situation told twice with other nouns, in the options more than in the opening; and a third whose opening
    // shares more small words with the first than the second's does.
    private const string Ferry = """
        - id: ferry
          title: [去岛上, To the island]
          text: [你第一次一个人坐渡轮去岛上看外婆，半小时后整个船舱都安静了。, "The first time you take the ferry to see your grandmother on the island alone, half an hour out the whole cabin goes quiet."]
          options:
            - title: [上甲板看着海平线, Go on deck and watch the horizon]
              history: [我第一次坐渡轮，在甲板上看着海平线才没有晕船。, On my first ferry I watched the horizon from the deck and was not seasick.]
            - title: [回船舱躺下, Lie down in the cabin]
              history: [我第一次坐渡轮，在船舱里晕船晕了一路，吐了两回。, "On my first ferry I lay seasick in the cabin all the way, and was sick twice."]
        """;

    /// <summary>
    /// The counterpart to the ferry: another ship and other company, but the same choice between
    /// watching the horizon on deck and lying seasick below.
    /// </summary>
    private const string TrainingShip = """
        - id: training-ship
          title: [实习船, The training ship]
          text: [实习船出港第二天就起了大浪，同学们一个接一个去了船舷边上。, "On the training ship's second day out the sea gets up, and one by one your classmates head for the rail."]
          options:
            - title: [上甲板盯着海平线, Go on deck and keep your eyes on the horizon]
              history: [我在实习船的甲板上盯着海平线，没有晕船。, On the training ship I kept my eyes on the horizon from the deck and was not seasick.]
            - title: [躺在铺上, Lie in your bunk]
              history: [我在实习船的铺上晕船晕了两天，吐了好几回。, "I lay seasick in my bunk on the training ship for two days, and was sick again and again."]
        """;

    private const string Durian = """
        - id: durian
          title: [代收的快递, A parcel for next door]
          text: [你第一次一个人替邻居代收快递，半小时后整个楼道都知道了里面是榴莲。, "The first time you take in a parcel for next door alone, half an hour later the whole landing knows it is a durian."]
          options:
            - title: [趁没坏吃掉, Eat it before it turns]
              history: [我吃掉了邻居的榴莲。, I ate my neighbour's durian.]
            - title: [原样保管, Guard it]
              history: [我替邻居守了一星期榴莲。, I guarded a neighbour's durian for a week.]
        """;

    [Fact]
    public void OneSituationToldWithOtherNounsIsNearestInBothLanguages()
    {
        using var folder = new StoryFolder(("Random_18_29Years", Ferry + "\n" + Durian), ("ArmedForce", TrainingShip));
        var likeness = new Likeness(Story.All(folder.Store));
        string[] keys = [.. likeness.Stories.Select(story => story.Key)];
        // ArmedForce comes before Random_18_29Years although it was passed second, so the order is
        // not that of the arguments. The indices used below depend on it.
        Assert.Equal(["training-ship", "ferry", "durian"], keys);

        foreach (var (one, other) in new[] { ("ferry", "training-ship"), ("training-ship", "ferry") })
        {
            // Five are asked for and two come back: the story itself is left out, and a count
            // beyond what exists does no harm.
            var nearest = likeness.Nearest(Array.IndexOf(keys, one), count: 5);
            Assert.Equal([other, "durian"], nearest.Select(near => near.Story.Key).ToArray());
            // Each language is compared by itself, because a joint score could hide one that ranks
            // the durian first.
            Assert.True(nearest[0].Nearness.Chinese > nearest[1].Nearness.Chinese);
            Assert.True(nearest[0].Nearness.English > nearest[1].Nearness.English);
        }

        var pairs = likeness.Pairs(least: 0);
        // Three stories make 3 * 2 / 2 = 3 pairs, so each pair is listed once, and the nearest
        // comes first.
        Assert.Equal(3, pairs.Count);
        // Which of the two is One is not part of the contract, hence the sorting.
        Assert.Equal(["ferry", "training-ship"], new[] { pairs[0].One.Key, pairs[0].Other.Key }.Order().ToArray());
        // The threshold is inclusive: set to the best score itself, it still lets that pair
        // through, and no other.
        var ship = Assert.Single(likeness.Pairs(least: pairs[0].Nearness.Score));
        // Index 0 is the training ship. Nearest and Pairs must give the same value for the same
        // two stories.
        Assert.Equal(likeness.Nearest(0, 1)[0].Nearness, ship.Nearness);
    }

    [Fact]
    public void ADraftIsReadInBothLanguagesFromOutsideTheContent()
    {
        using var folder = new StoryFolder();
        // The second story uses a condition that does not exist. It has to be left out of the
        // stories read, yet reported with the draft's own path.
        using var drafts = new TempFolder(("draft.yaml", Ferry + "\n- { id: broken, when: [NoSuchTest], history: h }"));
        var file = Path.Combine(drafts.Root, "draft.yaml");

        var story = Assert.Single(Story.Read(folder.Store, file));
        Assert.Equal("ferry", story.Key);
        Assert.Contains("渡轮", story.Chinese.Root.Data.Content);
        Assert.Contains("ferry", story.English.Root.Data.Content);
        // A place is the path and the line on which the story starts, counted from 1.
        Assert.Equal(file + ":1", story.Place);
        Assert.Contains(
            folder.Store.Problems,
            problem => problem.File == file && problem.Message.Contains("NoSuchTest")
        );
    }

    /// <summary>
    /// What matters is that both forms give the same stem, not what the stem looks like. The pairs
    /// cover doubled consonants, y turned into ies, es after x and s, and capitals.
    /// </summary>
    [Theory]
    [InlineData("voyages", "voyage")]
    [InlineData("sailed", "sailing")]
    [InlineData("stopped", "stops")]
    [InlineData("families", "family")]
    [InlineData("boxes", "box")]
    [InlineData("classes", "class")]
    [InlineData("Seasick", "seasick")]
    public void WordsMeetWhateverTheirEnding(string one, string other) =>
        Assert.Equal(Likeness.Stem(one), Likeness.Stem(other));
}
