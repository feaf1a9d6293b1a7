namespace LittleDays.Engine;

/// <summary>The arithmetic of rectangles that layout and drawing need.</summary>
public static class Rects
{
    public static readonly Rect Unit = new(0, 0, 1, 1);
    public static readonly Rect Everything = new(-1e5f, -1e5f, 2e5f, 2e5f);

    extension(Rect rect)
    {
        public bool IsEmpty => rect.Width <= 0 || rect.Height <= 0;

        /// <summary>The point that lies those fractions of the way across and up.</summary>
        public Vector2 At(Vector2 fractions) => rect.Min + rect.Size * fractions;

        public Rect Grown(float margin) => new(rect.X - margin, rect.Y - margin, rect.Width + 2 * margin, rect.Height + 2 * margin);

        /// <summary>Corners 0 to 3, anticlockwise from the bottom left.</summary>
        public Vector2 Corner(int index) => rect.At(new Vector2(index is 1 or 2 ? 1 : 0, index / 2));

        public Rect Including(Vector2 point) => Rect.Between(Vector2.Min(rect.Min, point), Vector2.Max(rect.Max, point));

        /// <summary>The smallest upright rectangle around this one after the transform.</summary>
        public Rect Transformed(in Matrix4x4 matrix)
        {
            var first = Vector2.Transform(rect.Min, matrix);
            var result = Rect.Between(first, first);
            for (int i = 1; i < 4; i++)
                result = result.Including(Vector2.Transform(rect.Corner(i), matrix));
            return result;
        }
    }
}
