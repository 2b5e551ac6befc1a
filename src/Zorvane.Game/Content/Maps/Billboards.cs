namespace Halvorn.Zorvane.Content;

/// <summary>A map's eight pictures with their triggers, bound to the campaign. The frames belong to the scenery.</summary>
public static class Billboards
{
    private const float TriggerHeight = 12;

    public static Entity Build(MapPlan plan)
    {
        var (manager, sender) = (new SponsorAdManager(), new SendBillboardAdsImpression());
        return new Entity("Billboards").With(manager, sender, new CampaignRun(sender)).Holding(plan.Billboards.Select(board =>
        {
            var surface = new MeshRenderer(Poster(board)) { FadesOverSubject = true };
            manager[board.Slot].Surfaces.Add(surface);
            // Whoever walks under the picture is hidden by it, so it is lifted off for the local player there.
            var poster = new Entity("Poster").With(surface);
            var shade = new Entity("Shade").With(
                Trigger.Cylinder(board.Size.X / 2, Billboard.Clearance + board.Size.Y), new InteriorBuilding(poster));
            return new Entity($"{board.Slot}") { Position = new Vector3(board.Position.X, 0, board.Position.Y) }
                .With(Trigger.Cylinder(Billboard.TriggerRadius, TriggerHeight), new SendImpressionToManager())
                .Holding(poster, shade);
        }));
    }

    private static Mesh Poster(Billboard board) => new MeshBuilder { Glow = 0.7f }
        .Translate(Vector3.UnitY * Billboard.Clearance).Rotate(Facing.Camera, -Billboard.Lean).Rotate(180)
        .Poster(Vector3.UnitY * board.Size.Y / 2, board.Size).Build();

    /// <summary>Loads the campaign as the scene starts, and reports once, at game over.</summary>
    private sealed class CampaignRun(SendBillboardAdsImpression sender) : Behaviour
    {
        protected override void OnStart()
        {
            SponsorAdManager.GetAdUrlsFromServer();
            Run(sender.LoadFromLikeRoutineJSON());
            Run(Report());
        }

        private IEnumerable<Wait> Report()
        {
            yield return Wait.Until(() => GameManager.Instance._isGameOver);
            sender.UserData();
        }
    }
}
