/*
 * Lays out the store's landing page from tinted stalls whose clicks go to the shop controller's
 * tab handlers. Most stalls show still pictures composed by Fan and Crossed; the characters stall
 * has a live view that Lineup fills when it starts. Below them, the video row connects its button
 * to the ad manager given by ShopWindowView.
 */
using static Halvorn.Zorvane.Content.Theme;

namespace Halvorn.Zorvane.Shop;

/// <summary>The store's first page: a stall for each tab, and the rewarded video.</summary>
internal static class ShopFrontPage
{
    /// <summary>
    /// Characters take a tall stall at the left, and the other six share two rows beside it, above
    /// the video. Fan takes its front picture last, so Celebration(2) stands in the middle. Coins
    /// and gems show the last picture of their lists, which must not be empty.
    /// </summary>
    public static Widget Build(ShopWindowController shop, RewardedAdManager ads) =>
        Ui.Row(Gap.Medium,
            Stall("Characters", "Each fights in a way of their own", Colors.Pink, shop.OnClick_CharactersButton,
                new ModelView { Framing = new(2.65f, 2.5f) }.With(new Lineup())).Grow(1.1f),
            Ui.Column(Gap.Medium,
                Ui.Row(Gap.Medium,
                    Stall("Celebrations", "Win in style", Colors.Violet, shop.OnClick_CelebrationsButton,
                        Fan(ModelPictures.Celebration(3), ModelPictures.Celebration(1), ModelPictures.Celebration(2))).Grow(),
                    Stall("Weapons", "Fill your armoury", Colors.Vermilion, shop.OnClick_WeaponsButton,
                        Crossed(ModelPictures.Weapon(WeaponModel.M416), ModelPictures.Weapon(WeaponModel.Ak47))).Grow(),
                    Stall("Parachutes", "Make an entrance", Colors.Sky, shop.OnClick_ParachutesButton,
                        Fan(ModelPictures.Parachute(3), ModelPictures.Parachute(2), ModelPictures.Parachute(1))).Grow())
                    .Grow(1.15f),
                Ui.Row(Gap.Medium,
                    Stall("Coins", "For upgrades and gear", Colors.Saffron, shop.OnClick_CoinsButton,
                        new Image(ItemArt.CoinPacks[^1])).Grow(),
                    Stall("Gems", "For the subscription", Colors.Teal, shop.OnClick_GemsButton,
                        new Image(ItemArt.GemPacks[^1])).Grow(),
                    Stall("Boost Items", "Land with a head start", Colors.Leaf, shop.OnClick_BoostItemsButton,
                        Fan(ItemArt.Boosts[1], ItemArt.Boosts[4], ItemArt.Boosts[2])).Grow()).Grow(),
                Video(ads)).Grow(2));

    /// <summary>
    /// The whole stall is one button, with the awning, wares and name as its content. The awning
    /// and the button's skin share the colour, so a stall matches its tab's cards if both are given
    /// the same one.
    /// </summary>
    private static Button Stall(string name, string hint, Color color, Action onClick, Widget wares) =>
        new Button(onClick).Skinned(Skins.Tinted(color) with { Depth = 6 }).Pad(2).Holding(
            Ui.Column(0,
                Awning.Build(color),
                Ui.Showcase(wares.Floating(), Colors.Cream).Grow(),
                Ui.Column(0, Ui.Heading(name).Middle(), Ui.Caption(hint).Middle().Coloured(Colors.Cream))
                    .Skinned(Skins.Well).Pad(Gap.Tiny).Inset(Gap.Tiny, 0, Gap.Tiny, Gap.Tiny)));

    /// <summary>
    /// Side pictures are centred at 48 and 152, mirrored about the middle of the 200-wide canvas,
    /// and tilted 12 degrees apart from upright. The front one, 116 square from x 42 to 158, is
    /// drawn last to overlap both.
    /// </summary>
    private static Image Fan(Picture left, Picture right, Picture front) => new(new VectorPicture(200, 120, pen => pen
        .At(48, 66, side => side.Picture(left, -46, -46, 92, 92), turn: -12)
        .At(152, 66, side => side.Picture(right, -46, -46, 92, 92), turn: 12)
        .Picture(front, 42, 2, 116, 116)));

    /// <summary>
    /// Offsets are half of each size, such as -76 and -38 for 152 by 76, so each picture turns
    /// about its own centre. The front one is larger and drawn last, over the back one.
    /// </summary>
    private static Image Crossed(Picture back, Picture front) => new(new VectorPicture(200, 120, pen => pen
        .At(104, 40, upper => upper.Picture(back, -76, -38, 152, 76), turn: -10)
        .At(98, 80, lower => lower.Picture(front, -88, -44, 176, 88), turn: -10)));

    /// <summary>
    /// The button is handed to the ad manager as adButton, so ads has to be the instance that
    /// ShopWindowView attaches to the window.
    /// </summary>
    private static Widget Video(RewardedAdManager ads) =>
        Ui.Row(Gap.Medium,
                Ui.Icon(Icons.Video, Size.LargeIcon),
                Ui.Column(0,
                    Ui.Heading("XP Booster, on the house").Coloured(Colors.Marigold),
                    Ui.Body("Watch a short video to double a match's experience.")).Packed().Grow(),
                Ui.Button("WATCH", Glyphs.Play, ads.ShowRewardedVideo, Skins.Primary).Ref(out ads.adButton))
            .Skinned(Skins.Panel).Pad(Gap.Medium);

    /// <summary>Poses three fighters, not before the page is first seen.</summary>
    private sealed class Lineup : Behaviour
    {
        /// <summary>
        /// Two fighters stand behind at either side, turned by opposite angles, and the third
        /// stands forward in the centre. The first number is a position in Previews.Characters.
        /// </summary>
        private static readonly (int Fighter, Vector3 Place, float Turn)[] Cast =
            [(2, new(0.72f, 0, -0.6f), 14), (4, new(-0.72f, 0, -0.6f), -14), (5, new(0, 0, 0.7f), 0)];

        protected override void OnStart()
        {
            foreach (var (fighter, place, turn) in Cast)
            {
                // The owner must be a ModelView, or the cast throws.
                var model = ((ModelView)Owner).Container.AddChild(Previews.Characters[fighter]());
                (model.LocalPosition, model.LocalRotation) = (place, Maths.Yaw(turn));
            }
        }
    }
}
