/*
 * Lays out a button for each booster and ties it to that booster's events and variables. A press
 * only raises the booster's Request; nothing here spends a charge or changes a mode. What the
 * button shows comes back through three listeners added to its root, which follow the count,
 * whether it can be pressed, and the booster's state.
 */
using DravikSDK;
using DravikSDK.Variables;

namespace Harnow.Content;

/// <summary>The row of booster buttons between the slots and the banner.</summary>
internal static class BoosterButtons
{
    public const float Y = -357;
    public const float Height = 58;

    private const float Spacing = 126;
    private const float Lift = Boxes.Lip / 2;

    public static void Build(SceneObject canvas)
    {
        // Centres the row on the middle booster: x is -126, 0 and 126, which leaves 14 between
        // buttons 112 wide.
        foreach (var (i, booster) in Booster.All.Index())
            AddButton(canvas.AddRect(booster.Name, (i - 1) * Spacing, Y, 112, Height), booster);
    }

    private static void AddButton(SceneObject root, Booster booster)
    {
        var button = root.AsButton(Boxes.RoundSecondary, root.Add(new GameEventTrigger { ev = booster.Request }).Raise);
        var face = button.Face!;
        var icon = face.AddIcon(booster.Icon, -22, Lift, 36);

        var count = face.AddRect("Count", 28, Lift, 36, 36);
        count.AddImage(BoxSprite.Round, Palette.Recess with { A = 0.75f });
        var number = count.AddRect("Number", 0, 0, 30, 30)
            .AddText("", TextStyles.Heading with { Size = 21, SmallestShare = 0.45f }, Palette.Ink);
        // Takes the very place of the count, so the two are meant to take turns; BoosterWidget
        // below switches them through canBeAdded and isAvailable.
        var getMore = face.AddRect("GetMore", 28, Lift, 36, 36);
        getMore.AddImage(Switch.LitTrack);
        getMore.AddIcon(Icons.Plus, 0, 0, 22, Palette.OnAccent);

        root.Add(new TextIntVariableUpdateListener
        {
            variable = booster.Count,
            onUpdate = { text => number.Value = text },
        });
        root.Add(new BoolVariableListener
        {
            _variable = booster.Interactable,
            onChanged = { value => button.Interactable = value },
        });
        // The two isActive handlers go together: the icon's colour has to change with the box
        // behind it to stay readable.
        root.Add(new BoosterWidget
        {
            count = booster.Count,
            isBoosterActive = booster.Mode,
            canBeAdded = { getMore.SetActive },
            isAvailable = { count.SetActive },
            isActive =
            {
                isOn => button.Image!.Sprite = isOn ? Boxes.RoundPrimary : Boxes.RoundSecondary,
                isOn => icon.Color = isOn ? Palette.OnAccent : Palette.Ink,
            },
        });
    }
}
