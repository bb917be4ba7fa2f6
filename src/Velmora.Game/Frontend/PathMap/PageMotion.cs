namespace Velmora.Game.Frontend.PathMap;

/// <summary>How the pages over the path map grow and shrink. A page takes no presses on its way out.</summary>
static class PageMotion
{
    extension(SceneObject page)
    {
        /// <summary>Shown, and not on its way out.</summary>
        public bool IsShown => page.ActiveSelf && !page.IgnoresPointer;

        public void Grow(float time, float delay = 0)
        {
            page.StopTweens();
            if (!page.ActiveSelf) page.LocalScale = Vector3.UnitZ;
            page.IgnoresPointer = false;
            page.SetActive(true);
            page.ScaleTo(Axes.XY(1), time, Ease.OutBack, delay);
        }

        public void Shrink(float time, float delay = 0, Action? done = null)
        {
            if (!page.IsShown) return;

            page.StopTweens();
            page.IgnoresPointer = true;
            page.ScaleTo(Axes.XY(0), time, Ease.InBack, delay, done: () =>
            {
                page.SetActive(false);
                done?.Invoke();
            });
        }
    }
}
