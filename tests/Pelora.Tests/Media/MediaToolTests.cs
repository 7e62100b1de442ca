/*
 * Tests the voice table's parser and the respelling of words on inline data, and the shipped
 * sounds on the files under Root. The file tests take their lists from VoiceTable, Tunes.All and
 * Effects.All, so a new entry there fails until its .ogg exists.
 */
using Pelora.Media.Audio;
using Pelora.Media.Sounds;
using Pelora.Media.Voices;

namespace Pelora.Tests.Media;

public class MediaToolTests
{
    private static readonly string Root = Repository.Root;

    [Fact]
    public void A_bad_row_of_the_voice_table_is_reported_and_the_others_are_kept()
    {
        var complaints = new List<string>();

        var lines = VoiceTable.Parse(
            ["id\tdoll\ttext", "Home/hello\tpelora\tسلام", "../outside\tpelora\tسلام", "/etc/outside\tpelora\tسلام",
                "Home/who\tnobody\tسلام", "Home/spaces pelora سلام", "", "content/tales/one\tfenno\tیکی بود"],
            complaints.Add);

        // An id under content/ keeps its path, while Home/hello gets assets/ in front.
        Assert.Equal(["assets/Home/hello.ogg", "content/tales/one.ogg"], lines.Select(line => line.File));
        // The second field of a complaint is its row, counted from 1 with the header, so the empty
        // row 7 is passed over without one.
        Assert.Equal(["3", "4", "5", "6"], complaints.Select(complaint => complaint.Split(':')[1]));
    }

    /// <summary>
    /// فنو is replaced as a whole word only, so فنون stays as it is.
    /// </summary>
    [Theory]
    [InlineData("سلام فنو!", "سلام [[feno]]!")]
    [InlineData("«فنو»", " [[feno]] ")]
    [InlineData("فنون", "فنون")]
    [InlineData("کاسه‌ی من", "کاسه [[je]] من")]
    [InlineData("کاسه‌ها", "کاسه‌ها")]
    [InlineData("تک\u0650\u0651ه", "تک\u0651\u0650ه")]
    public void Only_what_would_be_misread_is_respelt(string written, string spoken) =>
        Assert.Equal(spoken, new Pronunciation(["فنو\tfeno"]).Apply(written));

    [Fact]
    public void Every_row_of_the_voice_table_has_its_sound()
    {
        var lines = VoiceTable.Parse(File.ReadLines(Path.Combine(Root, VoiceTable.File)), Assert.Fail);

        Assert.All(lines, line => Assert.True(File.Exists(Path.Combine(Root, line.File)), $"Run ./run media voices: {line.File}"));
    }

    [Fact]
    public void Every_shipped_tune_is_quiet_and_joins_without_a_click() => Assert.All(Tunes.All, tune =>
    {
        var loop = OggFile.Read(Path.Combine(Root, SoundMaker.MusicFolder, tune.Name + ".ogg"));
        var seconds = Phrase.Words(tune.Melody).Length * tune.Step;

        Assert.InRange(loop.Length - Signal.Samples(seconds), -1, 1);
        Assert.InRange(loop.Peak(), 0.1, 0.35);
        // The last sample is followed by the first when the tune repeats, so a larger jump between
        // them would click.
        Assert.InRange(loop[0] - loop[^1], -0.015, 0.015);
    });

    [Fact]
    public void Every_shipped_effect_is_audible_and_does_not_clip() => Assert.All(Effects.All, effect =>
        Assert.InRange(OggFile.Read(Path.Combine(Root, SoundMaker.EffectsFolder, effect.Name + ".ogg")).Peak(), 0.15, 0.8));
}
