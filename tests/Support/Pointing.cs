namespace Kindling.Tests;

/// <summary>Works the pointer as a player does, through the same input as the window.</summary>
public static class Pointing
{
    extension(TestRuntime game)
    {
        public void PressAt(Vector2 point)
        {
            game.Runtime.Input.MovePointer(point);
            game.Runtime.Input.PressPointer();
            game.RunFrames();
        }

        public void MovePointerTo(Vector2 point)
        {
            game.Runtime.Input.MovePointer(point);
            game.RunFrames();
        }

        public void ReleasePointer()
        {
            game.Runtime.Input.ReleasePointer();
            game.RunFrames();
        }

        public void ClickAt(Vector2 point)
        {
            game.PressAt(point);
            game.ReleasePointer();
        }

        /// <summary>Clicks its middle, and so hits whatever covers it.</summary>
        public void ClickOn(Component target) => game.ClickAt(target.Require<ScreenRect>().ScreenArea.Center);
    }
}
