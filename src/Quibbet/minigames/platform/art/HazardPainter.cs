/*
 * Paints the platform game's three hazards onto a PixelCanvas, each as layered shapes with the
 * dark outline below and the lighter fills and details above. PaintThorns fits its row to the
 * canvas width, PaintSpike works outwards from the canvas centre using a radius in world units,
 * and PaintFish places nearly everything by shares of the canvas size. The caller has to supply a
 * canvas with room for the shape, since whatever falls outside is cut off.
 */
using System.Numerics;
using Engine.Rendering;

namespace Quibbet.Platform;

/// <summary>Thorns, the spiked ball and the leaping fish.</summary>
internal static class HazardPainter
{
    private const float U = PlatformArt.PixelsPerUnit;
    private static readonly Color ThornLine = Color.FromHex("#3D2B55");
    private static readonly Color Thorn = Color.FromHex("#8B5FBF");
    private static readonly Color ThornTip = Color.FromHex("#F1E6FF");
    private static readonly Color SteelLine = Color.FromHex("#333B57");
    private static readonly Color Steel = Color.FromHex("#7D8BB0");
    private static readonly Color SteelShade = Color.FromHex("#66739A");
    private static readonly Color SteelLight = Color.FromHex("#B4C0DD");
    private static readonly Color SpikeTip = Color.FromHex("#E3E8F2");
    private static readonly Color FishLine = Color.FromHex("#B4461A");
    private static readonly Color FishBody = Color.FromHex("#FF8A3D");
    private static readonly Color FishBelly = Color.FromHex("#FFC891");
    private static readonly Color FishStripe = Color.FromHex("#F06A22");
    private static readonly Color Ink = Color.FromHex("#23233A");

    public static void PaintThorns(PixelCanvas c, float width)
    {
        var w = c.Width;
        var h = c.Height;
        // One thorn per 0.3 units, rounded, and at least one: a width of 1 gives 3.33 and so 3
        // thorns. The step then shares the real pixel width among them, leaving no gap at the end.
        var count = Math.Max(1, (int)MathF.Round(width / 0.3f));
        var step = (float)w / count;
        c.RoundRect(0, h - 9, w, h, 4, ThornLine);
        for (var i = 0; i < count; i++)
        {
            var x0 = i * step + 2;
            var x1 = (i + 1) * step - 2;
            // Apexes lean 2 pixels left and right in turn, which keeps the row from looking like a
            // saw blade. They stop at y = 4 to leave room for the outline.
            var apex = new Vector2((x0 + x1) / 2f + (i % 2 == 0 ? -2f : 2f), 4);
            c.Triangle(new Vector2(x0, h - 4), new Vector2(x1, h - 4), apex, ThornLine, 2.5f);
            // The fill is pulled in by 2 pixels at the base and 3 at the apex, so the grown
            // triangle beneath shows as a rim.
            c.Triangle(new Vector2(x0 + 2, h - 5), new Vector2(x1 - 2, h - 5), apex + new Vector2(0, 3), Thorn);
            c.Triangle(apex + new Vector2(-3, 9), apex + new Vector2(3, 9), apex + new Vector2(0, 2), ThornTip);
        }
    }

    public static void PaintSpike(PixelCanvas c, float radius)
    {
        var centre = new Vector2(c.Width / 2f, c.Height / 2f);
        var r = radius * U;
        const int spikes = 10;
        // The first pass draws all the outlines and the second all the fills, so no spike's
        // outline can land on a neighbour's fill.
        for (var pass = 0; pass < 2; pass++)
            for (var i = 0; i < spikes; i++)
            {
                var a = i * MathF.Tau / spikes;
                var side = 0.24f;
                // The base corners lie at 0.8 of the radius, inside the ball, so the body painted
                // later hides them and the spikes seem to grow out of it.
                var b0 = centre + Dir(a - side) * r * 0.8f;
                var b1 = centre + Dir(a + side) * r * 0.8f;
                // Tips reach 1.42 radii from the centre, so the canvas needs about 2.84 radii each
                // way plus the 3 pixel outline.
                var tip = centre + Dir(a) * r * 1.42f;
                if (pass == 0) c.Triangle(b0, b1, tip, SteelLine, 3f);
                else c.Triangle(b0, b1, tip, SpikeTip);
            }
        c.Circle(centre.X, centre.Y, r, SteelLine);
        c.Circle(centre.X, centre.Y, r - 4, Steel);
        // The darker disc is shifted right and down, and the next circle repaints the middle,
        // leaving a crescent of shade on the lower right.
        c.Circle(centre.X + r * 0.18f, centre.Y + r * 0.2f, r * 0.72f, SteelShade);
        c.Circle(centre.X, centre.Y, r * 0.7f, Steel);
        c.Ellipse(centre.X - r * 0.42f, centre.Y - r * 0.5f, r * 0.22f, r * 0.13f, SteelLight);
        // A cross little face, so it reads as a character rather than a prop.
        for (var s = -1; s <= 1; s += 2)
        {
            var eye = centre + new Vector2(s * r * 0.34f, -r * 0.02f);
            c.Ellipse(eye.X, eye.Y, r * 0.2f, r * 0.24f, Color.White);
            // Multiplying by s mirrors the offset for the two eyes, so both pupils sit slightly
            // towards the middle of the face.
            c.Circle(eye.X - s * r * 0.04f, eye.Y + r * 0.05f, r * 0.1f, Ink);
            c.Line(eye + new Vector2(-s * r * 0.22f, -r * 0.36f), eye + new Vector2(s * r * 0.2f, -r * 0.22f), r * 0.1f, Ink);
        }
        c.Line(centre + new Vector2(-r * 0.18f, r * 0.42f), centre + new Vector2(r * 0.18f, r * 0.42f), r * 0.08f, Ink);
    }

    public static void PaintFish(PixelCanvas c)
    {
        var w = c.Width;
        var h = c.Height;
        var body = new Vector2(w * 0.52f, h * 0.5f);
        // The tail goes down first. Its point is at 0.24 of the width and the body starts at 0.18,
        // so the body covers the joint.
        c.Triangle(new Vector2(w * 0.24f, h * 0.5f), new Vector2(w * 0.03f, h * 0.14f), new Vector2(w * 0.03f, h * 0.86f), FishLine, 3f);
        c.Triangle(new Vector2(w * 0.24f, h * 0.5f), new Vector2(w * 0.05f, h * 0.2f), new Vector2(w * 0.05f, h * 0.8f), FishBody);
        // The fin's base lies below the body's top edge (0.14 of the height), so the body painted
        // next hides it and only the upper part shows.
        c.Triangle(new Vector2(w * 0.4f, h * 0.2f), new Vector2(w * 0.62f, h * 0.18f), new Vector2(w * 0.46f, h * 0.02f), FishLine, 3f);
        c.Triangle(new Vector2(w * 0.42f, h * 0.2f), new Vector2(w * 0.6f, h * 0.19f), new Vector2(w * 0.47f, h * 0.06f), FishStripe);
        // The outline is 3 pixels larger on each radius whatever the canvas size, while the body
        // scales with it.
        c.Ellipse(body.X, body.Y, w * 0.34f + 3, h * 0.36f + 3, FishLine);
        c.Ellipse(body.X, body.Y, w * 0.34f, h * 0.36f, FishBody);
        c.Ellipse(body.X + w * 0.03f, body.Y + h * 0.15f, w * 0.24f, h * 0.14f, FishBelly);
        c.Ellipse(body.X - w * 0.12f, body.Y, w * 0.035f, h * 0.27f, FishStripe);
        c.Ellipse(body.X + w * 0.01f, body.Y - h * 0.02f, w * 0.035f, h * 0.3f, FishStripe);
        var eye = new Vector2(w * 0.7f, h * 0.4f);
        c.Circle(eye.X, eye.Y, h * 0.12f, Color.White);
        c.Circle(eye.X + h * 0.03f, eye.Y, h * 0.065f, Ink);
        // The highlight is placed up and to the right of the eye's centre and painted last, so
        // that it stays visible on the pupil.
        c.Circle(eye.X + h * 0.05f, eye.Y - h * 0.03f, h * 0.022f, Color.White);
        c.Line(new Vector2(w * 0.8f, h * 0.62f), new Vector2(w * 0.86f, h * 0.58f), 2.5f, FishLine);
    }

    /// <summary>
    /// Turns an angle in radians into a unit vector. As y points down on the canvas, growing angles
    /// turn clockwise on screen.
    /// </summary>
    private static Vector2 Dir(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
