namespace Harnow.Content;

/// <summary>The game's buttons and its switch. Labels are translation keys; label and icon are optional.</summary>
internal static class Buttons
{
    extension(SceneObject self)
    {
        /// <summary>Makes a rectangle the amber button, of which a screen has one at most.</summary>
        public Button AsPrimaryButton(string? key, Sprite? icon, params ReadOnlySpan<Action> onClick) =>
            Caption(self.AsButton(Boxes.Primary, onClick), key, icon, Palette.OnAccent);

        public Button AsSecondaryButton(string? key, Sprite? icon, params ReadOnlySpan<Action> onClick) =>
            Caption(self.AsButton(Boxes.Secondary, onClick), key, icon, Palette.Ink);

        /// <summary>Makes a rectangle a flat button, for links and for declining.</summary>
        public Button AsQuietButton(string? key, Sprite? icon, params ReadOnlySpan<Action> onClick) =>
            Caption(self.AsButton(Boxes.Well, onClick), key, icon, Palette.SoftInk, lift: 0);

        public Button AddRoundButton(
            string name, float x, float y, float diameter, Sprite icon, params ReadOnlySpan<Action> onClick)
        {
            var button = self.AddRect(name, x, y, diameter, diameter + Boxes.Lip)
                .AsButton(Boxes.RoundSecondary, onClick);
            button.Face!.AddIcon(icon, 0, Boxes.Lip / 2, diameter * 0.54f);
            return button;
        }

        /// <summary>Makes a rectangle a button with an empty face. Analytics know it by its name.</summary>
        public Button AsButton(Sprite? sprite, params ReadOnlySpan<Action> onClick)
        {
            var tracking = self.Add(new ActionTrackUIClick { uiName = self.Name });
            return self.AddButton(sprite, [tracking.Do, .. onClick]).WithClickSound();
        }

        public Toggle AddSwitch(string name, float x, float y)
        {
            var root = self.AddRect(name, x, y, 80, 44);
            var face = root.AddFace(Switch.Track);
            var light = face.AddRect("Light").AddImage(Switch.LitTrack);
            var knob = face.AddRect("Knob", 0, 0, 34, 34).AddImage(Switch.Disc);
            var toggle = root.Add(new Toggle { Face = face }).WithClickSound();
            root.Add(new Switch(toggle, light, knob.SceneObject.Rect));
            return toggle;
        }
    }

    extension(Button self)
    {
        /// <summary>Keeps a button that shows a rewarded video locked while none can be shown.</summary>
        public Button ForRewardedVideo()
        {
            self.SceneObject.Add(new RewardedButtonSetter());
            return self;
        }
    }

    private static Button Caption(Button button, string? key, Sprite? icon, Color ink, float lift = Boxes.Lip / 2)
    {
        var (face, size) = (button.Face!, button.SceneObject.Rect.Size);
        var fontSize = MathF.Round(MathF.Min(size.Y * 0.35f + 1, 38));
        var iconSize = key is null ? size.Y * 0.5f : fontSize * 1.25f;
        var picture = icon is null ? null : face.AddIcon(icon, 0, lift, iconSize, ink);
        if (key is null) return button;

        var width = size.X - 32 - (picture is null ? 0 : iconSize + IconBesideText.Gap);
        var label = face.AddRect("Label", 0, lift, width, size.Y - 16)
            .AddLabel(key, TextStyles.Button with { Size = fontSize }, ink);
        if (picture is not null) face.Add(new IconBesideText(picture, label));
        return button;
    }
}
