/*
 * Tests that redrawing only the changed parts of the screen gives the right picture and does not
 * draw too much. ScreenPicture.Update brings the partial picture up to date and returns the
 * rectangles it drew. Both kinds of test call it after every step, so each result covers one
 * frame's changes. The first test compares the picture byte by byte with a full capture through a
 * whole game; the others examine the rectangles of the frame in which a piece is dropped.
 */
using System.Runtime.InteropServices;
using Harnow.Content;
using static Harnow.Tests.Playing;

namespace Harnow.Tests;

public sealed class RedrawTests
{
    // Row 0 and column 7 wait for one dot, and row 2 then waits for a bar: two clears in a row, the first a cross.
    private const string Board =
        "#######./.......#/######.#/.......#/.......#/.......#/.......#/.......#";

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void EveryFrameOfAGameRedrawnInPartsEqualsAWholeRedraw(int width, int height)
    {
        using var device = new Device { ScreenSize = (width, height) };
        device.Run(app =>
        {
            app.StartGame();
            app.WaitForVideo();
            app.ResumeGame(Board, [Dot, Bar2Across, Square2]);
            using var picture = new ScreenPicture();
            var comparison = new Comparison();
            app.Stepped += () =>
            {
                // The picture is updated before the capture, within the same step, so both show
                // the same frame.
                picture.Update();
                using var whole = Screen.Capture();
                comparison.Check(picture.Texture, whole);
            };

            app.DropPiece(0, 0, 7);
            app.Wait(0.3f);
            app.DropPiece(1, 2, 6);
            app.Wait(0.5f);
            // The dot clears row 0 and column 7, which leaves row 2 without its last two blocks;
            // the bar fills them and empties the board.
            Assert.Equal(Whole(""), BoardNow);
            // Puts blocks on the empty board at the place where the bomb is dropped later.
            app.DropPiece(2, 4, 3);
            app.WaitForPieces();

            Booster.Bomb.Count.Value = 1;
            app.Click("Bomb");
            app.DropBomb(4, 3);
            app.Wait(1.5f);

            app.LoseGame();
            app.WaitUntil(() => app.CanClick("OneMoreChance"));
            app.Wait(1);
            // Guards against a test that passes because few or no frames were compared.
            Assert.True(comparison.Frames > 200, $"Only {comparison.Frames} frames were compared.");
        });
    }

    /// <summary>
    /// The limit of 0.8 × 960 is 768 pixels from the top, above the buttons' start at about 787.
    /// The lower bound of 1 makes sure that the rectangles are not empty.
    /// </summary>
    [Fact]
    public void APieceDroppedIntoTheBoardRedrawsNoneOfTheButtonsBelowTheTray() => WatchTheDrop(2, 4, 3, redrawn =>
        // The booster buttons start at 82 % of the height; none of them changes.
        Assert.InRange(redrawn.Max(rectangle => rectangle.Max.Y), 1, 0.8f * 960));

    [Fact]
    public void TheDropThatClearsALineRedrawsNoneOfItsBlocksThatPopLater() => WatchTheDrop(0, 0, 7, redrawn =>
    {
        // The board's data is already cleared in this frame, while the blocks are still on the
        // screen waiting to pop.
        Assert.StartsWith("......../......../", BoardNow);
        // Row 0 pops from its first block on, one after the other; the fifth is not reached in the drop's frame.
        var fifth = Camera.Main.WorldToScreen(CellCenter(0, 4));
        // WorldToScreen counts Y from the bottom and the rectangles count it from the top, so the
        // point is flipped first.
        Assert.DoesNotContain(redrawn, rectangle => rectangle.Contains(fifth with { Y = Screen.Height - fifth.Y }));
    });

    // Drops a piece on the board above at the default size, and checks what the frame of the drop drew again.
    private static void WatchTheDrop(int slot, int row, int column, Action<List<Rect>> check)
    {
        using var device = new Device { ScreenSize = (540, 960) };
        device.Run(app =>
        {
            app.StartGame();
            app.WaitForVideo();
            app.ResumeGame(Board, [Dot, Bar2Across, Square2]);
            using var picture = new ScreenPicture();
            var (isDropping, redrawn) = (false, new List<Rect>());
            app.Stepped += () =>
            {
                var rectangles = picture.Update();
                // Updates run from the start so that earlier changes are used up, but only the
                // first rectangles after the release are kept.
                if (isDropping && redrawn.Count == 0) redrawn.AddRange(rectangles);
            };
            var pointer = app.HoldPiece(slot, row, column);
            // Set once the piece is held over its place and before the release, so that what was
            // drawn while moving it is left out.
            isDropping = true;
            app.Point(pointer, isDown: false);
            Assert.NotEmpty(redrawn);
            check(redrawn);
        });
    }

    private sealed class Comparison
    {
        private byte[] _partly = [];
        private byte[] _wholly = [];

        public int Frames { get; private set; }

        public void Check(Texture partly, Texture wholly)
        {
            var length = partly.Width * partly.Height * 4;
            // The buffers are kept between frames and replaced only when the picture's size
            // changes.
            if (_partly.Length != length) (_partly, _wholly) = (new byte[length], new byte[length]);
            Marshal.Copy(partly.Address, _partly, 0, length);
            Marshal.Copy(wholly.Address, _wholly, 0, length);
            var first = _partly.AsSpan().CommonPrefixLength(_wholly);
            if (first < length)
            {
                // Turns a byte offset into a pixel, at four bytes each: at a width of 540, byte
                // 2164 is pixel 541, which is (1, 1).
                var (x, y) = (first / 4 % partly.Width, first / 4 / partly.Width);
                Assert.Fail($"Frame {Frames} differs from a whole redraw, first at ({x}, {y}) from the top left.");
            }

            // Reached only when the frames are equal, so the count is also the index of the frame
            // a failure names.
            Frames++;
        }
    }
}
