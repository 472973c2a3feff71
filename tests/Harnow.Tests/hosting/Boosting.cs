using Harnow.Content;
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

/// <summary>Using the boosters and the rewarded video through the pointer.</summary>
public static class Boosting
{
    public static (int Bomb, int Rotation, int Exchange) Charges =>
        (Booster.Bomb.Count.Value, Booster.Rotation.Count.Value, Booster.Exchange.Count.Value);

    extension(App app)
    {
        /// <summary>Picks up the bomb and holds it with its centre on a point.</summary>
        /// <returns>Where the pointer is.</returns>
        public Vector3 HoldBomb(Vector3 center)
        {
            var pointer = center - Vector3.UnitY * 0.55f;
            app.Point(SlotCenter(1), isDown: true);
            for (var frame = 0; frame < 12; frame++) app.Point(pointer, isDown: true);
            return pointer;
        }

        public void DropBomb(int row, int column) => app.Point(app.HoldBomb(CellCenter(row, column)), isDown: false);

        public void TurnPiece(int slot)
        {
            app.Tap(SlotCenter(slot));
            app.Wait(0.4f);
        }

        /// <summary>Waits until a rewarded video is loaded; no interstitial will come.</summary>
        public void WaitForVideo()
        {
            app.WaitUntil(() => AdNetworksManager.instance.RewardedVideoLoaded());
            AdNetworksManager.instance.DisableAds();
        }
    }
}
