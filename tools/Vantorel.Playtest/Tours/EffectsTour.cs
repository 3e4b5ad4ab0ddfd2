/*
 * Photographs a stress scene and the particle effects exposed as properties of Effects; both
 * effect pictures show the same emitters, the second 0.16 seconds of waiting later.
 */
namespace Vantorel.Playtest.Tours;

/// <summary>The common particle effects, and the screen at its fullest.</summary>
internal static class EffectsTour
{
    [TourStop("stress")]
    private static void Stress(Tour tour)
    {
        StressScene.Start(session: tour.Session);
        tour.Shoot();
    }

    [TourStop("effects")]
    private static void CommonEffects(Tour tour)
    {
        tour.OpenStage(Looks.Central);
        tour.LookAt(new Vector3(0, 0, 9), 34);
        var effects = typeof(Effects)
            .GetProperties()
            .Select(property => property.GetValue(null))
            .OfType<ParticleEffect>();
        foreach (var (index, effect) in effects.Index())
        {
            var emitter = new ParticleEmitter { Effect = effect, Prewarmed = effect.IsContinuous };
            // Three to a row, 3.8 apart, with rows stepping down from z 17: index 4 is column 1 of
            // row 1, so it stands at x 0, z 14.
            Scene.Root.AddVisual("Effect", emitter, new Vector3(index % 3 * 3.8f - 3.8f, 0.3f, 17 - index / 3 * 3));
        }
        tour.Wait(0.06f);
        tour.Shoot("early");
        tour.Wait(0.16f);
        tour.Shoot("late");
    }
}
