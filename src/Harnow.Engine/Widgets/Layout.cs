namespace Harnow.Engine;

/// <summary>
/// Short ways to put objects and widgets together. Widget positions count from the parent's centre, y pointing up.
/// </summary>
public static class Layout
{
    /// <summary>The world size of a unit of a canvas in the world.</summary>
    public const float CanvasUnit = 1 / 96f;

    extension(SceneObject self)
    {
        /// <summary>Moves the object within its parent.</summary>
        public SceneObject At(float x, float y)
        {
            self.Transform.LocalPosition = new Vector3(x, y, self.Transform.LocalPosition.Z);
            return self;
        }

        /// <summary>Switches the object off.</summary>
        public SceneObject Hidden()
        {
            self.SetActive(false);
            return self;
        }

        /// <summary>
        /// Makes an object with a rectangle a canvas over the screen, at least 540 × 960 units large.
        /// </summary>
        public SceneObject AsCanvas(int sortingOrder)
        {
            self.Add(new CanvasScaler());
            self.Add(new Canvas { SortingOrder = sortingOrder });
            return self;
        }

        /// <summary>Makes an object with a rectangle a canvas that stands in the world.</summary>
        public SceneObject AsWorldCanvas(int sortingOrder)
        {
            self.Transform.LocalScale = new Vector3(CanvasUnit);
            self.Add(new Canvas { IsInWorld = true, SortingOrder = sortingOrder });
            return self;
        }

        /// <summary>Adds a child rectangle of a fixed size.</summary>
        public SceneObject AddRect(string name, float x, float y, float width, float height)
        {
            var child = self.AddRect(name);
            child.Rect.AnchorMin = child.Rect.AnchorMax = new Vector2(0.5f);
            child.Rect.SizeDelta = new Vector2(width, height);
            child.Rect.AnchoredPosition = new Vector2(x, y);
            return child;
        }

        public SpriteRenderer AddSprite(Sprite sprite, float width, float height, int sortingOrder) =>
            self.Add(new SpriteRenderer { Sprite = sprite, Size = new(width, height), SortingOrder = sortingOrder });

        public Image AddImage(Sprite? sprite, Color? tint = null) =>
            self.Add(new Image { Sprite = sprite, Color = tint ?? Color.White });

        public Text AddText(string value, TextStyle style, Color? color = null) =>
            self.Add(new Text { Value = value, Style = style, Color = color ?? Color.White });

        /// <summary>Fills the object's rectangle with a colour that no press gets through.</summary>
        public Image AddBlocker(Color color) =>
            self.Add(new Image { Sprite = Sprite.Flat, Color = color, BlocksPointer = true });

        /// <summary>
        /// Makes the object's rectangle clickable, and adds the child on which a control shows its state.
        /// </summary>
        public SceneObject AddFace(Sprite? sprite)
        {
            self.AddBlocker(Color.Clear);
            var face = self.AddRect("Face");
            face.Add(new AlphaGroup());
            face.AddImage(sprite);
            return face;
        }

        /// <summary>Makes the object a button. Its label and icon go on the button's face.</summary>
        public Button AddButton(Sprite? sprite, params ReadOnlySpan<Action> onClick)
        {
            var face = self.AddFace(sprite);
            var button = new Button { Face = face, Image = face.Get<Image>() };
            foreach (var binding in onClick) button.Clicked.Add(binding);
            return self.Add(button);
        }
    }
}
