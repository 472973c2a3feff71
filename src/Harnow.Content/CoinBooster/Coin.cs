/*
 * Draws the platform's coin in three forms: plain, as a soft glow, and as a pulsing coin with
 * explosion, whitening and arrow. The pulsing one gathers its layers into a single animation
 * component, which callers then trigger. Its arrow works separately and follows the booster's
 * state. The burst's frames are drawn as vector pictures from a formula and shared by the pulsing
 * coins.
 */
using Pelltoro;
using Pelltoro.Animations;
using Vorlinde.Scripts.AddOns.PopUp.Views.Implementations;

namespace Harnow.Content;

/// <summary>The reward platform's logo, a coin, and what moves on it.</summary>
internal static class Coin
{
    /// <summary>
    /// Frame numbers run from 0 to 13. The stroke width is 26 minus the frame, so raising this
    /// count to 27 or more would bring it down to zero.
    /// </summary>
    private const int BurstFrames = 14;

    private static readonly Sprite[] Burst = [.. Enumerable.Range(0, BurstFrames).Select(BurstFrame)];

    extension(SceneObject self)
    {
        public SceneObject AddCoin(float x, float y, float size)
        {
            var coin = self.AddRect("Coin", x, y, size, size);
            coin.AddImage(Art.Get("coin"));
            return coin;
        }

        public AlphaGroup AddGlow(float x, float y, float size)
        {
            var glow = self.AddRect("Glow", x, y, size, size);
            glow.AddImage(Art.Get("coin-glow"));
            return glow.Add(new AlphaGroup());
        }

        /// <summary>A coin that can pulse and explode, with an arrow that is up while a booster runs.</summary>
        public VX_LogoAnimations AddPulsingCoin(float x, float y, float size)
        {
            var root = self.AddRect("PulsingCoin", x, y, size, size);
            // Glow and burst are added before the coin and therefore lie behind it. The sizes here
            // are multiples of the coin's, so the effect scales along with it.
            var glow = root.AddGlow(0, 0, size * 1.3f);
            // Has no picture of its own yet; the animation gets this image together with the burst
            // frames to put into it.
            var burst = root.AddRect("Burst", 0, 0, size * 2.2f, size * 2.2f).AddImage(null, Palette.Accent);
            var coin = root.AddCoin(0, 0, size);
            var whitening = coin.AddRect("Whitening");
            whitening.AddImage(BoxSprite.Round);
            AddArrow(root, size);
            return root.Add(new VX_LogoAnimations
            {
                _target = coin.Rect,
                _whiteningCanvas = whitening.Add(new AlphaGroup()),
                _whiteningAlphaTarget = 0.8f,
                _explosionCanvas = glow,
                _bigExplosionGlow = glow.SceneObject.AddGlow(0, 0, size * 1.6f).SceneObject.Rect,
                _circleGlowEndAlpha = 0,
                _circleLineAnimImage = burst,
                _circleLineSprites = Burst,
            });
        }
    }

    /// <summary>
    /// Both the visibility and the upward movement get the same list of states, so the arrow can't
    /// be moving in a state in which it is hidden.
    /// </summary>
    private static void AddArrow(SceneObject coin, float size)
    {
        BoosterState[] running = [BoosterState.Enabled, BoosterState.Expiring];
        var arrow = coin.AddRect("Arrow", size * 0.3f, size * -0.34f, size * 0.42f, size * 0.42f);
        var picture = arrow.AddImage(Art.Get("coin-arrow"));
        // Off from the start, so that no arrow shows before a running state has been reported.
        picture.Enabled = false;
        arrow.Add(new ShownInStates(picture) { _validStates = running });
        arrow.Add(new P_UiAnim_UpArrow { _arrow = arrow.Rect, _moveDistance = size * 0.1f, _validStates = running });
    }

    // A ring of twelve rays that fly outwards and thin out.
    private static Sprite BurstFrame(int frame) => new SvgSprite(() =>
    {
        // Adding 1 to the frame makes the first picture already show some flight and lets the last
        // one reach exactly 1.
        var flown = Ease.QuadraticOut((frame + 1f) / BurstFrames);
        // The inner end starts slowly because of the square and then catches up, which shortens
        // the rays. In the last frame they run from 480 to 485 with a width of 13, so even the
        // round caps stay within the 500 units from centre to edge.
        var (inner, outer, width) = (230 + (int)(250 * flown * flown), 260 + (int)(225 * flown), 26 - frame);
        var rays = Enumerable.Range(0, 12)
            .Select(ray => $"<path d='M0 {inner}V{outer}' transform='rotate({ray * 30})'/>");
        return $"""
            <svg xmlns="http://www.w3.org/2000/svg" width="1000" height="1000">
              <g transform="translate(500 500)" stroke="#fff" stroke-width="{width}" stroke-linecap="round">
                {string.Concat(rays)}
              </g>
            </svg>
            """;
    });

    /// <summary>
    /// Switches the graphic and leaves its object active, so the components on that object are not
    /// switched off with the picture.
    /// </summary>
    private sealed class ShownInStates(Graphic graphic) : VX_Abs_BoosterView
    {
        protected override void PlayImpl() => graphic.Enabled = true;

        protected override void StopImpl() => graphic.Enabled = false;
    }
}
