/*
 * Holds the written questions that Contestant.All hands to the dolls and that AnswerLayers turns
 * into pictures with buttons. In a FindAll, the things whose name equals Wanted exactly become the
 * buttons to find and the rest become decoys, so the number to find follows from the list and is
 * written nowhere. Right in a PickOne counts from 0 through Choices, and IsYes is set by hand. The
 * lists are built once and shared by their readers, so a different order belongs in a copy.
 */
namespace Pelora.Game.Home.Tournament.Content;

/// <summary>Every doll's questions, in the order of their first asking.</summary>
public static class QuestionBook
{
    /// <summary>
    /// The number to find comes from exact names: 4 in butterflies, 3 in balls, 5 in red-balloons
    /// and 3 in teddies. Because balloon-red is matched whole, the three balloon-blue and two
    /// balloon-yellow are decoys. A thing without a side gets 160 and a hotspot of 160 × 1.12 =
    /// 179.2, while a red balloon of 190 gets 212.8. In rain, Right: 1 is the second choice, the
    /// umbrella. In cat-in-basket the yes rests on the cat and the basket overlapping, so moving or
    /// resizing either can make the answer untrue.
    /// </summary>
    public static IReadOnlyList<QuestionSheet> Pelora { get; } =
    [
        new FindAll("butterflies", "meadow", "پروانه‌ها را پیدا کن!", Wanted: "butterfly",
        [
            new("butterfly", -320, 140), new("butterfly", 280, 180), new("butterfly", -60, -60), new("butterfly", 390, -90),
            new("bee", -60, 280, 130), new("bee", 170, 10, 130, Mirrored: true), new("flower", -390, -270),
            new("flower", 260, -290), new("flower", -220, -190, 140), new("ladybug", 0, -310, 120),
        ]),
        new PickOne("rain", "meadow", "وقتی باران می‌آید، کدام را برمی‌داریم؟", Right: 1,
        [
            new("drum", -390, -20, 240), new("umbrella", 0, -20, 240), new("ball", 390, -20, 240),
        ]),
        new FindAll("balls", "room", "توپ‌ها را پیدا کن!", Wanted: "ball",
        [
            new("ball", -290, 212), new("ball", 320, -250), new("ball", -360, -280, 170), new("teddy", -490, 214),
            new("teddy", 0, -230, 190), new("drum", 290, 212), new("car", 480, 206, Mirrored: true),
            new("cat", 490, -90, 170), new("gift", -490, -100),
        ]),
        new YesOrNo("cat-in-basket", "room", "گربه توی سبد است؟ آره یا نه؟", IsYes: true,
        [
            new("cat", 0, 50, 280), new("basket", 0, -90, 360), new("teddy", -400, 214), new("ball", 390, 212),
        ]),
        new FindAll("red-balloons", "meadow", "بادکنک‌های قرمز را پیدا کن!", Wanted: "balloon-red",
        [
            new("balloon-red", -390, 210, 190), new("balloon-red", 20, 270, 190), new("balloon-red", 390, 80, 190),
            new("balloon-red", -200, -70, 190), new("balloon-red", 200, -170, 190), new("balloon-blue", -190, 190, 190),
            new("balloon-blue", 420, -190, 190), new("balloon-blue", 10, 10, 190), new("balloon-yellow", 220, 180, 190),
            new("balloon-yellow", -390, -110, 190), new("rabbit", -50, -290),
        ]),
        new FindAll("teddies", "room", "خرس‌های عروسکی را پیدا کن!", Wanted: "teddy",
        [
            new("teddy", 470, 214), new("teddy", -440, -250, 190), new("teddy", 100, -260, 180), new("cat", -290, 214),
            new("cat", 340, -230, 180), new("car", -490, 206), new("rabbit", 290, 214), new("rabbit", -170, -230, 170),
            new("drum", 510, -110, 150),
        ]),
    ];

    /// <summary>
    /// The size of a thing plays no part in whether it counts, so the pomegranate of side 130 is
    /// the fifth to find beside the four of 140, among three pears, four apples and a basket as
    /// decoys. Mirrored flips just the drawing, so the two turned chicks count with the other two
    /// and make 4. There are 3 birds and 4 carrots to find. Right belongs to the order of the
    /// choices: 2 is the carrot in rabbit-food and 0 is the watering-can in thirsty-flower, so
    /// reordering choices means changing Right too.
    /// </summary>
    public static IReadOnlyList<QuestionSheet> Dribo { get; } =
    [
        new FindAll("pomegranates", "orchard", "انارها را پیدا کن!", Wanted: "pomegranate",
        [
            new("pomegranate", -460, 190, 140), new("pomegranate", -170, 20, 140), new("pomegranate", 180, 190, 140),
            new("pomegranate", 460, 30, 140), new("pomegranate", 310, -10, 130), new("pear", -300, 240, 130),
            new("pear", -450, 20, 130), new("pear", 340, 240, 130), new("apple", -150, 190, 130),
            new("apple", -310, 70, 130), new("apple", 140, 30, 130), new("apple", 480, 180, 120),
            new("basket", 0, -310, 190),
        ]),
        new PickOne("rabbit-food", "farm", "خرگوش کدام را می‌خورد؟", Right: 2,
        [
            new("boot", -390, -20, 240), new("key", 0, -20, 240), new("carrot", 390, -20, 240),
        ]),
        new FindAll("chicks", "farm", "جوجه‌ها را پیدا کن!", Wanted: "chick",
        [
            new("chick", -490, -150, 140), new("chick", -150, -310, 140, Mirrored: true), new("chick", 150, -60, 140),
            new("chick", 460, -280, 140, Mirrored: true), new("hen", -260, -120, 200),
            new("sheep", 400, -40, 210, Mirrored: true), new("rabbit", 180, -280, 170), new("cat", -30, -70, 150),
            new("flower", -420, -320, 130),
        ]),
        new FindAll("birds", "orchard", "پرنده‌ها را پیدا کن!", Wanted: "bird",
        [
            new("bird", -420, 250, 150), new("bird", 440, 110, 150, Mirrored: true), new("bird", 0, -40, 150),
            new("butterfly", 0, 180, 130), new("butterfly", -220, 80, 130), new("bee", 240, 220, 130, Mirrored: true),
            new("apple", -430, 30, 120), new("apple", 230, 10, 120), new("rabbit", -120, -290),
            new("ladybug", 460, -310, 120),
        ]),
        new PickOne("thirsty-flower", "orchard", "با کدام به گل آب می‌دهیم؟", Right: 0,
        [
            new("watering-can", -390, -20, 240), new("sock", 0, -20, 240), new("drum", 390, -20, 240),
        ]),
        new FindAll("carrots", "farm", "هویج‌ها را پیدا کن!", Wanted: "carrot",
        [
            new("carrot", 140, -280), new("carrot", 490, -270), new("carrot", -60, -90), new("carrot", -490, -280),
            new("rabbit", -270, -260, 180), new("hen", 480, -50, 180, Mirrored: true), new("watering-can", 240, -70, 170),
            new("mushroom", 310, -310, 130), new("flower", -60, -310, 140), new("apple", -500, -100, 120),
        ]),
    ];

    /// <summary>
    /// Nothing compares IsYes with the things: banana-on-cloth is answered with no because its list
    /// holds a watermelon, an apple, a teapot and bread, and adding a banana there would need
    /// IsYes: true as well. A thing can be wanted in one sheet and a decoy in another; cup is
    /// looked for in cups and is a decoy in apples and ice-creams. There are 4 cups, 3 watermelons,
    /// 5 apples and 2 ice-creams to find, the last being the lowest number in the book. In soup,
    /// Right: 1 is the spoon.
    /// </summary>
    public static IReadOnlyList<QuestionSheet> Veska { get; } =
    [
        new FindAll("cups", "kitchen", "فنجان‌ها را پیدا کن!", Wanted: "cup",
        [
            new("cup", -500, 238), new("cup", 500, 238), new("cup", 230, -64), new("cup", -220, -312),
            new("teapot", -260, 240, 170), new("teapot", -240, -58, 180), new("bread", -480, -76, 180),
            new("apple", 240, 230, 130), new("banana", 460, -70, 150), new("spoon", 0, -330, 130),
            new("watermelon", 260, -328),
        ]),
        new PickOne("soup", "kitchen", "سوپ را با کدام می‌خوریم؟", Right: 1,
        [
            new("key", -390, -20, 240), new("spoon", 0, -20, 240), new("umbrella", 390, -20, 240),
        ]),
        new FindAll("watermelons", "picnic", "قاچ‌های هندوانه را پیدا کن!", Wanted: "watermelon",
        [
            new("watermelon", -290, -10, 190), new("watermelon", 310, -120, 190, Mirrored: true),
            new("watermelon", -100, -280, 190), new("teapot", 20, 10, 170), new("bread", -400, -250, 190),
            new("apple", -180, -140, 120), new("banana", 160, -280), new("cup", 90, -140, 140), new("pear", 280, 40, 130),
            new("pomegranate", 420, -280, 130),
        ]),
        new YesOrNo("banana-on-cloth", "picnic", "روی سفره موز هست؟ آره یا نه؟", IsYes: false,
        [
            new("watermelon", -310, -50, 220), new("apple", -90, -20), new("teapot", 110, 0, 200),
            new("bread", 330, -60, 220),
        ]),
        new FindAll("apples", "kitchen", "سیب‌ها را پیدا کن!", Wanted: "apple",
        [
            new("apple", -370, 230, 140), new("apple", 510, 230, 140), new("apple", -500, -72, 140),
            new("apple", 240, -72, 140), new("apple", 100, -320, 140), new("pear", -220, 230, 140),
            new("pear", 460, -70, 140), new("pomegranate", 240, 230, 140), new("pomegranate", -240, -72, 140),
            new("banana", -370, -320), new("cup", -520, 230, 130), new("bread", 380, -330, 180), new("teapot", -140, -310),
        ]),
        new FindAll("ice-creams", "picnic", "بستنی‌ها را پیدا کن!", Wanted: "ice-cream",
        [
            new("ice-cream", -280, -10, 180), new("ice-cream", 340, -250, 190), new("carrot", 20, -260),
            new("pear", -90, -60, 140), new("cup", 110, -10, 150), new("watermelon", -390, -270, 180),
            new("banana", 300, -20), new("pomegranate", -170, -270, 130), new("butterfly", 0, 210, 130),
        ]),
    ];

    /// <summary>
    /// With 6 to find, stars asks for more than any other sheet in the book; fish has 5, crabs 3
    /// and mushrooms 4. Each hotspot grows with its own thing, so the mushrooms, with sides from
    /// 130 to 150, get hotspots from 145.6 to 168. In flying, Right: 2 is the plane. In shadow the
    /// choices do not tell whose shadow is meant: Right: 0 says the turtle, and this has to agree
    /// with the card picture, which is loaded by the sheet's id. Renaming an id means renaming its
    /// card and its voice.
    /// </summary>
    public static IReadOnlyList<QuestionSheet> Torrin { get; } =
    [
        new FindAll("fish", "sea", "ماهی‌ها را پیدا کن!", Wanted: "fish",
        [
            new("fish", -360, 250, 170), new("fish", 80, 270, 170, Mirrored: true),
            new("fish", 400, 80, 170, Mirrored: true), new("fish", -330, -70, 170), new("fish", 160, -60, 170),
            new("turtle", -100, 100, 210), new("crab", -220, -290), new("crab", 360, -300, 150),
            new("shell", 140, -320, 120), new("shell", -420, -340, 110), new("turtle", 380, 280, 150, Mirrored: true),
        ]),
        new PickOne("flying", "meadow", "کدام توی آسمان پرواز می‌کند؟", Right: 2,
        [
            new("car", -390, -20, 240), new("boat", 0, -20, 240), new("plane", 390, -20, 240),
        ]),
        new FindAll("stars", "camp", "ستاره‌ها را پیدا کن!", Wanted: "star",
        [
            new("star", -510, 300, 130), new("star", -290, 160, 130), new("star", -100, 320, 130), new("star", 80, 110, 130),
            new("star", 280, 290, 130), new("star", -500, 70, 130), new("moon", 90, 290, 170), new("owl", 340, -28),
            new("mushroom", 180, -320, 130), new("rabbit", 360, -280, 150),
        ]),
        new PickOne("shadow", "sea", "این سایه‌ی کدام است؟", Right: 0,
        [
            new("turtle", -390, -20, 240), new("crab", 0, -20, 240), new("fish", 390, -20, 240),
        ]),
        new FindAll("crabs", "sea", "خرچنگ‌ها را پیدا کن!", Wanted: "crab",
        [
            new("crab", -360, -280, 170), new("crab", 190, -290, 170), new("crab", 400, -130), new("shell", -120, -320, 130),
            new("shell", 410, -330, 120), new("fish", -320, 210), new("fish", 280, 240, Mirrored: true),
            new("fish", -220, -50, 150, Mirrored: true), new("turtle", 80, 90, 210, Mirrored: true),
        ]),
        new FindAll("mushrooms", "camp", "قارچ‌ها را پیدا کن!", Wanted: "mushroom",
        [
            new("mushroom", -530, -320, 140), new("mushroom", -130, -240, 130), new("mushroom", 180, -320, 150),
            new("mushroom", 420, -300, 140), new("owl", 330, -28), new("owl", 440, 166, 140), new("moon", -380, 260, 190),
            new("star", -100, 280, 110), new("star", 100, 150, 100), new("rabbit", 280, -210, 140),
            new("flower", 100, -180, 120),
        ]),
    ];

    /// <summary>
    /// The three choices of biggest are all named teddy and differ in side alone, 150, 290 and 100,
    /// which works because a pick is judged by its position: Right: 1 is the one of 290. In lock,
    /// the same number is the key. The yes of two-boots depends on exactly two boots being listed,
    /// one of them mirrored. There are 4 cars, 3 hats and 5 gifts to find, and cars and gifts are
    /// the fullest pictures, with 14 things each. Standing last here does not affect the seats,
    /// whose order Contestant.All sets.
    /// </summary>
    public static IReadOnlyList<QuestionSheet> Lumbit { get; } =
    [
        new FindAll("cars", "shop", "ماشین‌ها را پیدا کن!", Wanted: "car",
        [
            new("car", -210, 180, 190), new("car", 410, -54, 190, Mirrored: true), new("car", -420, -288, 190),
            new("car", 100, -288, 190, Mirrored: true), new("teddy", -420, 186, 180), new("drum", 0, 186, 180),
            new("plane", 210, 174, 180), new("gift", 410, 184, 170), new("ball", -420, -48, 180),
            new("boat", -210, -46, 180), new("teddy", 200, -48, 180), new("rabbit", -5, -46, 180),
            new("drum", -160, -282, 180), new("ball", 380, -282, 180),
        ]),
        new PickOne("lock", "shop", "قفل با کدام باز می‌شود؟", Right: 1,
        [
            new("spoon", -390, -20, 240), new("key", 0, -20, 240), new("carrot", 390, -20, 240),
        ]),
        new FindAll("hats", "bazaar", "کلاه‌ها را پیدا کن!", Wanted: "hat",
        [
            new("hat", 0, 100, 190), new("hat", -400, -118, 190), new("hat", 280, -310, 190), new("shirt", -460, 100, 180),
            new("shirt", 460, 100, 180), new("sock", -280, 94, 150), new("sock", 280, 90, 150), new("boot", -100, -96),
            new("boot", 490, -96, Mirrored: true), new("umbrella", 120, -84, 180), new("umbrella", -290, -290, 180),
            new("gift", 310, -100, 150),
        ]),
        new PickOne("biggest", "shop", "کدام خرس از همه بزرگ‌تر است؟", Right: 1,
        [
            new("teddy", -390, -20, 150), new("teddy", 0, -20, 290), new("teddy", 390, -20, 100),
        ]),
        new FindAll("gifts", "shop", "کادوها را پیدا کن!", Wanted: "gift",
        [
            new("gift", -420, 186, 180), new("gift", 210, 186, 180), new("gift", -5, -48, 180), new("gift", 410, -282, 180),
            new("gift", -320, -282, 180), new("ball", -210, 186, 180), new("boat", 0, 188, 180), new("teddy", 410, 186, 180),
            new("drum", -420, -48, 180), new("car", -210, -54, 180), new("plane", 210, -60, 180), new("drum", 410, -48, 180),
            new("teddy", -70, -282, 180), new("car", 170, -288, 180, Mirrored: true),
        ]),
        new YesOrNo("two-boots", "bazaar", "توی مغازه دو تا چکمه هست؟ آره یا نه؟", IsYes: true,
        [
            new("boot", 100, -76, 220), new("boot", -100, -76, 220, Mirrored: true), new("shirt", -400, 90, 200),
            new("hat", 400, 100, 200), new("umbrella", 400, -84, 180),
        ]),
    ];
}
