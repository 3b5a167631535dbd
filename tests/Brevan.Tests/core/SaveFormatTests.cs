/*
 * Pins the save format down to the letter, using a sample record with one member for each case the
 * serializer has to handle. The tests compare written text with a literal, read it back, feed in
 * misfitting JSON and check an encrypted save against a ciphertext made by another tool. A change
 * that breaks them would also change how existing saves are read or written.
 */
using System.Text;
using System.Text.Json.Serialization;

namespace Brevan.Tests;

public sealed class SaveFormatTests
{
    /// <summary>
    /// The order is part of the format: the class's own properties, the inherited ones, then its
    /// own fields and last the base's. Non-ASCII characters, quotes and control characters are
    /// escaped, while &lt;, &amp; and &gt; stay as they are.
    /// </summary>
    private const string Json = """
        {"Own":5.0,"Computed":7,"Inherited":true,"Text":"\u781A\"\\\n\u007F<&>","Single":0.10000000149011612,"Large":1E+21,"Long":-5,"Kind":2,"None":null,"When":"12/21/2026 04:10:00","Range":{"x":1,"y":2},"Map":{"k":[1,2]},"Empty":[],"m_Hidden":"c","BaseField":0}
        """;

    [Fact]
    public void ARecordIsWrittenToTheLetterAndReadsBack()
    {
        var record = new Sample
        {
            Own = 5,
            Inherited = true,
            Text = "砚\"\\\n\u007f<&>",
            Single = 0.1f,
            Large = 1e21,
            Long = -5,
            Kind = SoundModuleType.UISound,
            When = new DateTime(2026, 12, 21, 4, 10, 0),
            Range = new Vector2Int(1, 2),
            Map = { ["k"] = [1, 2] },
            Hidden = 'c',
        };
        Assert.Equal(Json, Serialize.SerializeObject(record));
        // Reading and writing again must give the same text, which shows that no member was lost
        // or altered on the way in.
        Assert.Equal(Json, Serialize.SerializeObject(Serialize.DeserializeObject<Sample>(Json)));
    }

    [Fact]
    public void UnknownMembersAreSkippedAbsentOnesKeepTheirDefaultAndNaNSurvives()
    {
        // The unknown member holds a nested object and array, so skipping has to pass over the
        // whole value to reach Long behind it.
        var record = Serialize.DeserializeObject<Sample>("""{"Gone":{"a":[1]},"Long":3}""")!;
        Assert.Equal((3, "default"), (record.Long, record.Text));
        Assert.Equal(
            float.NaN,
            Serialize.DeserializeObject<Sample>(Serialize.SerializeObject(new Sample { Single = float.NaN }))!.Single
        );
    }

    /// <summary>
    /// In order: null for a number, text for a number, an int overflow, an array for a map, an
    /// unreadable date, a cut-off object and a bare null. Each gives null and exactly one logged
    /// error instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("""{"Long":null}""")]
    [InlineData("""{"Long":"3"}""")]
    [InlineData("""{"BaseField":99999999999}""")]
    [InlineData("""{"Map":[]}""")]
    [InlineData("""{"When":"soon"}""")]
    [InlineData("""{"Long":3""")]
    [InlineData("null")]
    public void AMisfitIsLoggedAndGivesNothing(string json)
    {
        using var host = new BareHost();
        Assert.Null(Serialize.DeserializeObject<Sample>(json));
        Assert.StartsWith("Cannot read a Sample: ", Assert.Single(host.Errors));
    }

    [Fact]
    public void AFileIsWhatAnotherAesImplementationMakesOfTheText()
    {
        // Made by "openssl enc -aes-256-ecb -a -A" with the shipped key from the text below.
        const string file =
            "WW7X0T/EmmQHUF3ze3dxoHHgACF2dv8+Xa7Lp3LRJflGIK36OffeDOp4Rv4f9Ga7o/q7YFWTO0hNthNQSAPNaJnJuIuxHby7CbOFMJEzNqPTUB81kLpqY4V3U3h1Fu3+fXNbpamv3kM50R5boV/Dz0ISRvQMZUERsmjM4aVkxVS93ozPsz29XnKifj3vc75I";
        const string text =
            """{"Language":41,"PlayerId":"00112233-4455-6677-8899-aabbccddeeff","IsMute":true,"RebornCount":2,"DefaultName":"\u781A","LastVersionCode":null}""";
        using var host = new BareHost();
        // The file has to be in place before PlayerGuid.Instance is first used under this host,
        // because that is when the save is read.
        host.Files.Write("Save/PlayerGuid.json", Encoding.ASCII.GetBytes(file));

        Assert.Equal(text, Serialize.SerializeObject(PlayerGuid.Instance));
        LocalSave.Save("Copy", PlayerGuid.Instance);
        Assert.Equal(file, Encoding.ASCII.GetString(host.Files.Read("Save/Copy.json")));
    }

    private class SampleBase
    {
        public int BaseField = 0;

        /// <summary>
        /// Private to the base class, so it stays out of the JSON in spite of the attribute; it
        /// shows only through Computed.
        /// </summary>
        [JsonInclude]
        private readonly int m_Private = 1;

        public bool Inherited { get; set; }

        protected int Private => m_Private;
    }

    private sealed class Sample : SampleBase
    {
        public const int Constant = 6;

        public string Text = "default";
        public float Single;
        public double Large;
        public long Long;
        public SoundModuleType Kind;
        public int? None = null;
        public DateTime When;
        public Vector2Int Range;
        public Dictionary<string, List<int>> Map = [];
        public string[] Empty = [];

        [JsonInclude]
        private char m_Hidden = '-';

        public double Own { get; set; }
        /// <summary>
        /// 6 + 1 gives the 7 in the JSON. It has no setter, so the value is skipped on reading and
        /// worked out again.
        /// </summary>
        public int Computed => Constant + Private;

        [JsonIgnore]
        public char Hidden
        {
            get => m_Hidden;
            set => m_Hidden = value;
        }
    }
}
