namespace Kesh.Desktop.Tests;

/// <summary>Facts about regions of a picture, loose enough to hold on any rasteriser.</summary>
public static class PictureChecks
{
    private const float Tolerance = 0.06f;

    extension(Color color)
    {
        public float Brightness => Vector3.Dot(color.ToVector().AsVector3(), new Vector3(0.3f, 0.59f, 0.11f));

        /// <summary>Whether red, green and blue each lie within the tolerance of the other colour's.</summary>
        public bool Resembles(Color other, float tolerance = Tolerance) =>
            Vector3.LessThanOrEqualAll(Vector3.Abs((color - other).ToVector().AsVector3()), new Vector3(tolerance));
    }

    extension(Picture picture)
    {
        public void Shows(Color expected, Vector2 place, float tolerance = Tolerance) => Assert.True(
            picture.Around(place).Resembles(expected, tolerance),
            $"Expected {expected} at {place.ToText()}, but found {picture.Around(place)}.");

        /// <summary>Asserts the colour where a camera sees a point of the world.</summary>
        public void Shows(Color expected, Camera camera, Vector3 point, float tolerance = Tolerance) =>
            picture.Shows(expected, camera.PlaceOf(point), tolerance);

        public void IsDarker(Vector2 place, Vector2 than, float by = 0.1f) => Assert.True(
            picture.Around(place).Brightness <= picture.Around(than).Brightness - by,
            $"{picture.Around(place)} at {place} is not darker than {picture.Around(than)} at {than}.");

        /// <summary>The part of a region, from 0 to 1, whose pixels pass a test.</summary>
        public float Share(Rect region, Func<Color, bool> test) => (
            from x in Enumerable.Range((int)region.X, (int)region.Width)
            from y in Enumerable.Range((int)region.Y, (int)region.Height)
            select test(picture.Around(new Vector2(x, y), radius: 0)) ? 1f : 0f).Average();
    }

    /// <summary>Where on the screen a camera shows a point of the world.</summary>
    public static Vector2 PlaceOf(this Camera camera, Vector3 point) => camera.WorldToScreenPoint(point).AsVector2();
}
