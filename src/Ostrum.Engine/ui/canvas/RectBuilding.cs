namespace Ostrum.Engine;

/// <summary>Steps for UI templates. Offsets are in canvas units, x to the right and y up.</summary>
public static class RectBuilding
{
    extension(SceneObject node)
    {
        /// <summary>A UI object that fills its parent until it is given a size.</summary>
        public static SceneObject Ui(string name, params IEnumerable<SceneObject> children) =>
            new SceneObject(name, new RectTransform()).Fill().Add(children);

        public SceneObject Fill(float inset = 0) => node.Fill(inset, inset, inset, inset);

        public SceneObject Fill(float left, float top, float right, float bottom)
        {
            var rect = node.Anchors(Vector2.Zero, Vector2.One).RectTransform;
            rect.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return node;
        }

        /// <summary>Gives it a fixed size, in the middle of its parent until it is put elsewhere.</summary>
        public SceneObject Size(float width, float height)
        {
            node.RectTransform.SizeDelta = new Vector2(width, height);
            return node.At(Anchor.Center);
        }

        /// <summary>Puts its pivot at an offset from a point of its parent.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            node.Anchors(anchor, anchor).RectTransform.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        public SceneObject At(float x, float y) => node.At(Anchor.Center, x, y);

        /// <summary>A strip across its parent, its middle at an offset from a share of the parent's height.</summary>
        public SceneObject Across(float share, float y, float height, float inset = 0)
        {
            var rect = node.Anchors(new Vector2(0, share), new Vector2(1, share)).RectTransform;
            rect.SetOffsets(new Vector2(inset, y - height / 2), new Vector2(-inset, y + height / 2));
            return node;
        }

        public SceneObject Anchors(Vector2 min, Vector2 max)
        {
            (node.RectTransform.AnchorMin, node.RectTransform.AnchorMax) = (min, max);
            return node;
        }

        public SceneObject Pivot(Vector2 pivot)
        {
            node.RectTransform.Pivot = pivot;
            return node;
        }
    }
}
