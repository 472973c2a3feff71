/*
 * Builds one offer dialog per booster and a shared notice for when no video can be shown. Each is
 * opened by its own game event: the listener toggles a view, the view's animator switches the
 * canvas, and the dialog's close action toggles the view back. An offer's screen component
 * supplies the description text and handles the button that starts the video.
 */
using DravikSDK.Events.Game_Events;
using DravikSDK.Events.Listeners;
using DravikSDK.UI;

namespace Harnow.Content;

/// <summary>The dialogs that offer a video for a booster that is used up, and the notice that there is none.</summary>
internal static class GetMoreDialogs
{
    public static void Build(SceneObject parent)
    {
        foreach (var booster in Booster.All) AddOffer(parent.AddChild($"GetMore{booster.Name}"), booster);

        // The notice listens to the same event that each offer screen receives as its showNoAds,
        // so an offer can bring it up without knowing this dialog.
        var (notice, close) = AddView(parent.AddChild("NoVideo"), GameAssets.ShowNoAds, "no_video.title");
        AddMedal(notice, Icons.Video);
        notice.AddRow("Text", 64).AddLabel("no_video.text", TextStyles.Body, Palette.SoftInk);
        notice.AddRow("Ok").AsPrimaryButton("common.ok", null, close);
    }

    /// <summary>
    /// The booster's Id selects the title and purpose texts and is the name used for analytics, so
    /// a new booster needs translations under its Id.
    /// </summary>
    private static void AddOffer(SceneObject root, Booster booster)
    {
        var (dialog, close) = AddView(root, booster.ShowGetMore, $"booster.{booster.Id}");
        AddMedal(dialog, booster.Icon);
        dialog.AddRow("Purpose", 60).AddLabel($"booster.{booster.Id}_text", TextStyles.Body, Palette.SoftInk);
        var offer = dialog.AddRow("Offer", 76);
        offer.AddImage(Boxes.Well);
        // Starts empty, because the screen below writes the sentence through onDescriptionUpdate.
        var description = offer.AddRect("Description", 0, 0, Panels.RowWidth - 32, 62)
            .AddText("", TextStyles.Heading with { Size = 21 }, Palette.Ink);

        // Two text ids are given because the wording depends on the number of boosters a video
        // brings, one or several.
        var screen = root.Add(new BoosterGetMoreScreen
        {
            onClose = { close },
            onDescriptionUpdate = { text => description.Value = text },
            boosterAnalytcsName = booster.Id,
            descriptionTextId = "booster.get_many",
            descriptionSingleTextId = "booster.get_one",
            addCountForWatchAds = booster.CountPerVideo,
            boosterCount = booster.Count,
            showNoAds = GameAssets.ShowNoAds,
            improvedIntersAbTestActive = GameAssets.ImprovedIntersAbTestActive,
        });
        // The button comes after the screen since its action is a method of that screen.
        dialog.AddRow("Watch").AsPrimaryButton("common.watch_video", Icons.Video, screen.WatchAds).ForRewardedVideo();
    }

    // The root stays active to hear the event; its view switches the canvas.
    private static (SceneObject Dialog, Action Close) AddView(SceneObject root, GameEvent show, string titleKey)
    {
        var canvas = root.AddRect("Canvas").AsCanvas(Layers.GetMore).Hidden();
        // The animator is a plain switch here: its "active" bool goes straight to the canvas, with
        // no animation clip between.
        var animator = root.Add(new Animator { OnBool = { ["active"] = canvas.SetActive } });
        var view = root.Add(new ScreenView { animator = animator });
        root.Add(new GameEventListener { _event = show, _response = { () => view.Toggle(true) } });
        canvas.AddDim();
        var dialog = canvas.AddDialog(titleKey, Close);
        dialog.Add(new PopIn());
        return (dialog, Close);

        void Close() => view.Toggle(false);
    }

    private static void AddMedal(SceneObject dialog, Sprite icon) =>
        dialog.AddRow("Picture", 170).AddMedal(icon, 0, 200);
}
