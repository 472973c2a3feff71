using DravikSDK.Events.Listeners;
using Pelltoro;
using Pelltoro.Animations;
using Pelltoro.Logo;

namespace Harnow.Content;

/// <summary>The reward platform's button in the top row: a coin, and an invitation or the booster's time.</summary>
internal static class LogoButton
{
    private const float Lift = Boxes.Lip / 2;

    /// <returns>The button's canvas.</returns>
    public static SceneObject Build(Scene scene)
    {
        var root = scene.Add("Logo");
        var canvas = root.AddRect("Canvas").AsCanvas(Layers.InGame + 1).Hidden();
        canvas.Add(new AboveScreen(canvas.Get<Canvas>()!));

        var view = canvas.AddRect("LogoButton", InGameScreen.LogoButtonX, InGameScreen.TopRowY, 128, 56 + Boxes.Lip);
        var button = view.AsButton(Boxes.RoundSecondary);
        var pulse = button.Face!.AddPulsingCoin(-38, Lift, 44);
        var text = button.Face!.AddRect("Text", 21, Lift, 68, 38)
            .AddLogoText(TextStyles.Heading with { Size = 22, LineSpacing = 1.05f }, Palette.Ink);
        root.Add(new VX_LogoButton
        {
            _isPermanent = true,
            _pulseAnimations = pulse,
            _logoText = text,
            _openerAnimation = view.AddOpener(),
            _button = button,
            _mainView = view.Rect,
        });

        // Cleared lines are what earns coins.
        view.Add(new GameEventListener { _event = GameAssets.GridLinesRemoved })._response.Add(() => Celebrate(pulse));
        return canvas;
    }

    extension(SceneObject self)
    {
        /// <summary>
        /// Keeps the button in this canvas's top row. It hangs 20 world units below its mark, and in every window a
        /// unit of a screen's canvas is a unit of a canvas in the world.
        /// </summary>
        public void AddLogoPlace()
        {
            var mark = self.AddRect(
                "LogoPlace", InGameScreen.LogoButtonX, InGameScreen.TopRowY + 20 / Layout.CanvasUnit, 0, 0);
            mark.Add(new VX_LogoPlacer { _position = mark.Rect });
        }

        public VX_UI_LogoText AddLogoText(TextStyle style, Color color) => self.Add(
            new VX_UI_LogoText { _text = self.AddText("", style, color), _canvas = self.Add(new AlphaGroup()) });

        /// <summary>Lets the object itself bounce open and shrink away.</summary>
        public VX_UiAnim_PopUp AddOpener() => self.Add(
            new VX_UiAnim_PopUp { _panelCanvas = self.Add(new AlphaGroup()), _target = self.Rect, _duration = 0.35f });
    }

    private static void Celebrate(VX_LogoAnimations pulse)
    {
        if (VX_CoinBooster.Instance!.IsBoosterActive) pulse.TriggerMediumExplosion();
        pulse.PlayBounce();
    }

    /// <summary>A running booster shows on the menu too, while in a game every popup lies over the button.</summary>
    private sealed class AboveScreen(Canvas canvas) : Component
    {
        protected override void OnLateFrame()
        {
            var isOnMenu = VX_CoinBooster.Instance!.IsBoosterActive
                && GUIManager.Instance is { mainMenuGUI.SceneObject.IsActive: true };
            canvas.SortingOrder = (isOnMenu ? Layers.MainMenu : Layers.InGame) + 1;
        }
    }
}
