/*
 * Carries its node along a curve from the shelf to a random point below. OnStarted picks the end
 * and the control point; OnFrame then advances BezierTime, places and spins the node, and destroys
 * it once the curve drops below y = -6.
 */
namespace Zulidance.Game;

/// <summary>A bought food that leaps off its shelf in an arc and falls out of sight.</summary>
public sealed class FallingFoodAnimation(Vector2 start) : Component
{
    public float BezierTime;
    public float normalizacioni_koeficijent_u_odnosu_na_policu_sa_koje_skace = 1;
    Vector2 control,
        end_position;

    protected override void OnStarted()
    {
        end_position = new(start.X + 1.5f, Engine.Whimsy.NextSingle() * 2 - 6);
        var r = -1.7f + Engine.Whimsy.NextSingle() * 0.4f;
        control = new(start.X + (start.X - end_position.X) / r, start.Y + (start.Y - end_position.Y) / 1.5f);
        Node.WorldPosition = start;
    }

    protected override void OnFrame()
    {
        BezierTime += normalizacioni_koeficijent_u_odnosu_na_policu_sa_koje_skace * Engine.Time.Delta;
        var t = BezierTime;
        var x = start.X * (1 - t) * (1 - t) + control.X * 2 * t * (1 - t) + end_position.X * t * t;
        var y = start.Y * (1 - t) * (1 - t) + control.Y * 1.2f * t * (1 - t) + end_position.Y * t * t;
        // The end's y lies from -6 up to -4, so time isn't stopped at 1: the curve runs on past
        // its end until it is low enough.
        if (y < -6)
        {
            Node.WorldPosition = end_position;
            Node.Destroy();
            return;
        }
        Node.WorldPosition = new(x, y);
        Node.Rotation += 240 * Engine.Time.Delta;
    }
}
