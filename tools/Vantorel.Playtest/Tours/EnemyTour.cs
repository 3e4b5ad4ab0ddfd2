/*
 * Photographs enemies as sheets of models, in single fights, and in staged scenes of damage, death
 * and hazards. The five city stops pass their city to Attacks, which places that city's kinds one
 * at a time on a ProvingGround and shoots when the animator's state shows a wind-up or an attack.
 * Harm and Hazards place enemies by name and depend mostly on fixed waits, so the order of
 * placing, moving and waiting decides what their pictures show. Attacks takes a kind only in its
 * FirstCity, so a new City value needs a stop of its own here.
 */
namespace Vantorel.Playtest.Tours;

/// <summary>Every enemy, boss and hazard: as a model, announcing its attack, and in the midst of it.</summary>
internal static class EnemyTour
{
    [TourStop("roster")]
    private static void Models(Tour tour)
    {
        // A lookup gives an empty sequence for a missing key, so neither index below throws when a
        // group has no kinds.
        var firsts = Roster.Kinds.ToLookup(kind => kind.IsBoss, kind => kind.In(kind.FirstCity));
        Sheet("enemies", firsts[false]);
        Sheet("bosses", firsts[true].Append(Roster.TutorialBoss.prefab).OfType<Template>());
        // The same kinds, up to seven that are no bosses and first appear in Lost, are repeated
        // for each city, so the sheet runs city by city and looks can be compared.
        Sheet(
            "variants",
            Enum.GetValues<City>()
                .SelectMany(city =>
                    Roster
                        .Kinds.Where(kind => kind is { IsBoss: false, FirstCity: City.Lost })
                        .Take(7)
                        .Select(kind => kind.In(city))
                )
        );

        void Sheet(string name, IEnumerable<Template> templates) => tour.Sheet(name, templates, pitch: 45);
    }

    [TourStop("enemy-lost")]
    private static void Lost(Tour tour) => Attacks(tour, City.Lost);

    [TourStop("enemy-eco")]
    private static void Eco(Tour tour) => Attacks(tour, City.Eco);

    [TourStop("enemy-neon")]
    private static void Neon(Tour tour) => Attacks(tour, City.Neon);

    [TourStop("enemy-frozen")]
    private static void Frozen(Tour tour) => Attacks(tour, City.Frozen);

    [TourStop("enemy-central")]
    private static void Central(Tour tour) => Attacks(tour, City.Central);

    [TourStop("enemy-harm")]
    private static void Harm(Tour tour)
    {
        var ground = new ProvingGround(tour.Session, City.Eco);
        tour.LookAt(new Vector3(0, 0, 9.5f), 30);
        var mortar = ground.Place(Roster.Find("Eco.Mortar"), new Vector3(-2.5f, 0, 12)).Require<EnemyHealth>();
        tour.Session.RunUntil(() => ground.Hits.Count > 0);
        StageHand.MoveTo(new Vector3(3, 0, 6));
        var boss = ground.Place(Roster.Find("Eco.Splitter"), new Vector3(1.5f, 0, 12)).Require<EnemyHealth>();
        tour.Wait(0.1f);
        // Nine tenths of the maximum leaves an enemy at full health with a tenth, so both can be
        // shown hurt before Kill ends them for the next picture.
        boss.Damage(boss.MaxHealthValue * 0.9f);
        mortar.Damage(mortar.MaxHealthValue * 0.9f);
        tour.Wait(0.9f);
        tour.Shoot("burning");
        StageHand.Kill(boss);
        StageHand.Kill(mortar);
        tour.Wait(0.2f);
        tour.Shoot("deaths");
        tour.Wait(1.2f);
        tour.Shoot("remains");
    }

    [TourStop("hazards")]
    private static void Hazards(Tour tour)
    {
        var ground = new ProvingGround(tour.Session, City.Lost);
        ground.Place(Roster.Find("Lost.LaserTrap"), new Vector3(-4, 0, 14));
        ground.Place(Roster.Find("Lost.RotatingLaser"), new Vector3(4, 0, 13));
        ground.Place(Roster.Find("Lost.DrainPool"), new Vector3(-1.5f, 0, 10));
        ground.Place(Roster.Find("Lost.Mine"), new Vector3(1.5f, 0, 9));
        for (var x = -1; x <= 1; x++)
            ground.Place(Roster.Find("Lost.Spikes"), new Vector3(x, 0, 13));
        tour.LookAt(new Vector3(0, 0, 10), 34);
        tour.Wait(1.4f);
        // The hero stops one unit short of the mine at z 9. The two pictures follow 0.4 and 1.2
        // seconds of waiting after this step, so moving it shifts both.
        StageHand.MoveTo(new Vector3(1.5f, 0, 8));
        tour.Wait(0.4f);
        tour.Shoot("warn");
        tour.Wait(0.8f);
        tour.Shoot("strike");
    }

    private static void Attacks(Tour tour, City city)
    {
        var ground = new ProvingGround(tour.Session, city);
        foreach (var kind in Roster.Kinds.Where(kind => kind.FirstCity == city))
        {
            ground.Sweep();
            var animator = ground.Place(Roster.Find(kind.In(city).Name)).Require<Animator>();
            tour.LookAt(new Vector3(0, 0, 9.5f), kind.IsBoss ? 40 : 24);
            // Timing starts from the animator's state and not from the placing, so kinds that take
            // longer to begin need no delays of their own.
            tour.Session.RunUntil(() => animator.State.Name == "WindUp", 20);
            tour.Wait(0.4f);
            tour.Shoot($"{kind.Name}-warns");
            tour.Session.RunUntil(() => animator.State.Name is "Attack" or "Strike", 20);
            tour.Wait(0.12f);
            // With a shot in the air the picture waits half a second more, 0.62 seconds after the
            // attack state was seen, so that the shot has left its owner. With none it is taken
            // after 0.12 seconds.
            tour.Wait(ImpactObject.Live.Count > 0 ? 0.5f : 0);
            tour.Shoot($"{kind.Name}-attacks");
            if (kind.Standing != EnemyKind.Rank.LastBoss)
                continue;
            var health = animator.Owner.Require<EnemyHealth>();
            // Takes a boss at full health down to three tenths. The picture then waits for at
            // least nine live shots, so it shows the late phase in full attack and not the change
            // into it.
            health.Damage(health.MaxHealthValue * 0.7f);
            tour.Wait(3);
            tour.Session.RunUntil(() => ImpactObject.Live.Count >= 9, 60);
            // A boss within 4 units would crowd the hero in the picture, so he is moved aside
            // first.
            if (animator.Owner.Position.FlatDistance(StageHand.Hero.Position) < 4)
                StageHand.MoveTo(new Vector3(4, 0, 13));
            tour.Wait(0.8f);
            tour.Shoot($"{kind.Name}-last-phase");
        }
    }
}
