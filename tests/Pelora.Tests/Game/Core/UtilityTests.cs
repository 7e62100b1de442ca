/*
 * Checks the small helpers for text, collections, numbers, ray casts, type lookup and JSON by
 * calling them directly and comparing the results with literal values. The ray test builds its
 * nodes in the stage's scene, the JSON test also reads the messages gathered in Logged, and the
 * number test changes the current culture for a moment and puts it back. Several tests pack edge
 * cases into one tuple or list, so the order of the elements there matters.
 */
using System.Globalization;
using Pelora.Engine.Physics;
using Pelora.Game.Core.RemoteConfig;
using Pelora.Game.Core.Utilities;
using Pelora.Game.Core.Utilities.Json;

namespace Pelora.Tests.Game.Core;

public sealed class UtilityTests : BareStage
{
    /// <summary>
    /// A run of capitals stays together but gives its last letter to the word that follows, so
    /// sendHTTPRequest2 splits into Send, HTTP, Request and 2. The first letter is raised and a
    /// digit starts a word of its own.
    /// </summary>
    [Theory]
    [InlineData("ClientForbiddenActionError", "Client Forbidden Action Error")]
    [InlineData("sendHTTPRequest2", "Send HTTP Request 2")]
    [InlineData("", "")]
    public void Camel_case_is_split_into_words(string name, string words) => Assert.Equal(words, name.ToSplitCamelCase());

    [Fact]
    public void Numbers_parse_alike_in_every_culture_and_fall_back_on_nonsense()
    {
        var culture = CultureInfo.CurrentCulture;
        // With this separator current, "1.5" gives 1.5 only if the parser ignores the culture.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "٫" } };
        // All results are taken before the culture is put back and compared only afterwards, so a
        // failed comparison can't leave the changed culture behind. The argument 9 is the
        // fallback, returned for "x" and for empty text.
        var parsed = ("1.5".ToFloat(9), "x".ToFloat(9), "-3".ToInt(9), "".ToInt(9));
        CultureInfo.CurrentCulture = culture;

        Assert.Equal((1.5f, 9f, -3, 9), parsed);
    }

    /// <summary>
    /// The star may stand for nothing, so user_ matches, while my_user_1 doesn't because the
    /// pattern must cover the whole key. The question mark takes exactly one character, which rules
    /// out ac, and a dot is a plain dot, so a.c doesn't find abc.
    /// </summary>
    [Theory]
    [InlineData("user_*", "user_1, user_")]
    [InlineData("a?c", "abc, a.c")]
    [InlineData("a.c", "a.c")]
    public void Wildcards_match_whole_keys(string pattern, string matches)
    {
        var map = "user_1 user_ my_user_1 abc ac a.c".Split(' ').ToDictionary(key => key);
        var found = map.FindElementsByMatchingKeys(pattern);
        map.RemoveElementsByMatchingKeys(pattern);

        // The map starts with 6 keys, so found plus remaining must again be 6: for user_* that is
        // 2 + 4. A removal that matched differently from the search would break the sum.
        Assert.Equal((matches, 6), (found.Keys.ToConcatString(), found.Count + map.Count));
    }

    [Fact]
    public void Collection_queries_keep_the_order_and_the_earliest_of_equals()
    {
        List<string> words = ["abc", "first", "later", "ABC"];
        Assert.Equal(("first", "abc"), (words.MaxElement(word => word.Length), words.MinElement(word => word.Length)));
        // A duplicate is a later element whose key has been seen before: later repeats the length
        // 5 of first, and ABC the length 3 of abc. The first of each group is left out.
        Assert.Equal(["later", "ABC"], words.FindDuplicates(word => word.Length));
        Assert.Equal(["ABC"], words.FindDuplicates(StringComparer.OrdinalIgnoreCase));
        Assert.Equal(0, new List<int>().MaxElement(number => number));

        // The rotation changes the list in place and moves the first element to the end.
        words.DoRotateShift();
        Assert.Equal(["first", "later", "ABC", "abc"], words);
        Assert.Equal([1, 0, 0, 0], new[] { 1, 0, 3 }.Select(length => length == 1 ? [1] : new int[length]));
        Assert.Equal(["a", null], new object?[] { "a", null }.ConvertTo<string?>().AsEnumerable());
        // The exception has to come from the call itself, as nothing enumerates the result; a
        // conversion put off until enumeration would fail here.
        Assert.Throws<InvalidCastException>(() => new object[] { 1 }.ConvertTo<string>());
    }

    /// <summary>
    /// 2.5 lies a quarter of the way from 0 to 10, which gives 125, or 175 when inverted. 99 is
    /// held at the upper end, and a range from 3 to 3 must give the lower output bound instead of a
    /// division by zero.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 0, 10, false, 125)]
    [InlineData(2.5f, 0, 10, true, 175)]
    [InlineData(99, 0, 10, false, 200)]
    [InlineData(5, 3, 3, true, 100)]
    public void Remapping_clamps_inverts_and_survives_an_empty_range(float value, float low, float high, bool inverse, float expected) =>
        Assert.Equal(expected, value.RemapTo(low, high, 100, 200, inverse));

    [Fact]
    public void Steps_stop_at_their_target_and_masks_and_bases_cover_the_extremes()
    {
        // A step of 2 takes 5 to 3, a step of 9 stops at the target 1, and a lerp factor of 7
        // counts as 1.
        Assert.Equal((3f, 1f, 1f), (5f.MoveTowards(1, 2), 5f.MoveTowards(1, 9), 5f.LerpTo(1, 7)));
        Assert.Equal([0, 3, 31], MathUtilities.GetIndexesOfBitMask(MathUtilities.GetBitMask(0, 2, 2, 31)));
        // The magnitude of long.MinValue doesn't fit in a long, so negating the number before
        // converting it would overflow.
        Assert.Equal(
            ["FF", "0", "-8000000000000000"],
            new[] { 255, 0, long.MinValue }.Select(n => MathUtilities.DecimalToArbitrarySystem(n, 16)));
        Assert.Throws<ArgumentException>(() => MathUtilities.DecimalToArbitrarySystem(1, 37));
    }

    [Fact]
    public void A_ray_hits_the_nearest_box_in_reach_on_its_layers()
    {
        BoxCollider Box(float x, int layer) =>
            Stage.Scene.Add(new Node { Size = (20, 20) }.At(x, 0)).Add(new BoxCollider { Layer = layer });
        var (near, far) = (Box(100, layer: 0), Box(200, layer: 3));
        // This box lies behind the origin, nearer than the others, and must not be hit by a ray
        // going right.
        Box(-50, layer: 3);
        var layer = new PhysicsLayer();
        // The mask must end up with layer 3 but without layer 0, or the ray below would stop at
        // the near box. So setting 0 or 32 after 3 must neither replace it nor add to it.
        Array.ForEach([3, 0, 32], layer.Set);

        // A 20 wide box centred on 100 starts at 90. The direction is 5 long, yet the distance is
        // still 90, so the direction's length must not scale it.
        Assert.Equal(new RayHit(near, (90, 0), 90), PhysicsUtilities.EmitRayCast(Vec2.Zero, (5, 0), 500, ~0).HitInfo);
        Assert.Same(far, PhysicsUtilities.EmitRayCast(Vec2.Zero, (1, 0), 500, layer.Mask, 1, Color.Black).HitInfo.Collider);
        Assert.False(PhysicsUtilities.EmitRayCast(Vec2.Zero, (1, 0), 80, ~0).HasHitted);
        // The boxes reach 10 either side of the axis, so a ray at height 11 passes them.
        Assert.False(PhysicsUtilities.EmitRayCast((0, 11), (1, 0), 500, ~0).HasHitted);
    }

    [Fact]
    public void Types_are_found_by_what_they_derive_from()
    {
        Assert.Contains(typeof(ShopOrderPopup), ReflectionUtilities.GetEndImplementionsTypesInheritingOf(typeof(JsonConfig)));
        // The base type asked about is itself abstract and belongs to the result.
        Assert.Equal([typeof(JsonConfig)], ReflectionUtilities.GetAbstractTypesInheritingOf(typeof(JsonConfig)));
    }

    [Fact]
    public void Json_survives_a_round_trip_and_typed_readers_log_what_they_miss()
    {
        const string Text = """{"n":2.5,"i":"7","on":true,"day":"2024-03-20","list":[1,null,{"s":"a\\b"}]}""";
        var node = JsonNode.Parse(Text);

        Assert.Equal(Text, JsonNode.Parse(node.ToIndentedString()).ToJsonString());
        // The value of i is the string "7", so GetInt has to convert text as well as numbers.
        Assert.Equal((2.5, 7, true), (node.GetDouble("n", 0), node.GetInt("i", 0), node.GetBoolean("on", false)));
        Assert.Equal(new DateTime(2024, 3, 20), node.GetDateTime("day", default));
        Assert.Empty(Logged);

        // The tuple is evaluated from left to right, which fixes the order of the messages. An
        // unreadable date logs two of them, first the format and then the missing value, and
        // returns the fallback.
        Assert.Equal((-1, DateTime.MaxValue), ((int)node.Get("none"), node.GetDateTime("on", DateTime.MaxValue)));
        Assert.Equal(["none couldnt find!", "on it is not date format!", "on couldnt find!"], Logged.Select(entry => entry.Message));
    }
}
