namespace Harnow.Content;

/// <summary>The pointing hand of the tutorial and the hints.</summary>
internal static class Hand
{
    private const float Size = 1.05f;

    /// <summary>Adds the picture with its fingertip on the object's origin.</summary>
    public static SpriteRenderer AddHand(this SceneObject self) =>
        self.AddChild("Finger").At(0.11f * Size, -0.38f * Size).AddSprite(Art.Get("hand"), Size, Size, Layers.Hand);

    /// <returns>The faint copy of the step's piece that the hand carries.</returns>
    public static Ghost AddTutorialHand(SceneObject parent)
    {
        var root = parent.AddChild("Hand");
        var hand = root.Add(new TutorialHand
        {
            useHandPointer = GameAssets.UseHandPointer,
            handPointer = root.AddHand(),
            arrowPointer = root.AddChild("Arrow").At(0, -Size / 2)
                .AddSprite(Art.Get("hand-arrow"), Size, Size, Layers.Hand),
        });
        return root.Add(new Ghost(hand));
    }

    /// <summary>Floats above the hand as a dragged piece does above the pointer, and fades with it.</summary>
    internal sealed class Ghost(TutorialHand hand) : Component
    {
        private readonly List<SpriteRenderer> _blocks = [];

        public void Show(TutorialStep step)
        {
            foreach (var block in _blocks) block.SceneObject.DestroyImmediately();
            _blocks.Clear();
            foreach (var cell in step.fillableGridPieces.Centers())
            {
                var offset = cell - step.handEndPosition;
                _blocks.Add(SceneObject.AddChild("Ghost").At(offset.X, offset.Y)
                    .AddSprite(Art.Get("block"), Board.Step, Board.Step, Layers.Pieces));
            }
        }

        protected override void OnLateFrame()
        {
            foreach (var block in _blocks) block.Alpha = 0.45f * hand.sr.Color.A;
        }
    }
}
