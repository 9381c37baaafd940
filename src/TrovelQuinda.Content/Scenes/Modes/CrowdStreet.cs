/*
 * Puts together a playable street in which a crowd walks up +z over two roads to a finish gate.
 * Build registers the crowd's templates with the current world, creates the outing that holds the
 * crowd, the traffic, the camera and the route, and then hangs all of it under one node. The list
 * of road positions feeds both the scenery and the traffic lanes, so cars drive where roads are
 * drawn. One leader marker is shared by the HUD, the outing and the crowd's controller.
 */
using TrovelQuinda.Content.Art;
using TrovelQuinda.Content.Models.Kit;
using TrovelQuinda.Content.Models.Modes;
using TrovelQuinda.Content.Screens;
using TrovelQuinda.Content.Screens.Modes;
using TrovelQuinda.Game.Gameplay;
using TrovelQuinda.Game.Gameplay.Hud;
using TrovelQuinda.Game.Modes.Crowd;
using TrovelQuinda.Game.Modes.Traffic;

namespace TrovelQuinda.Content.Scenes.Modes;

/// <summary>A promenade on which a crowd crosses two roads, gathers vagabonds and diamonds, and reaches a finish line.</summary>
public static class CrowdStreet
{
    public const float FinishZ = 64;

    private const float CheckpointHeight = 0.8f;

    /// <summary>
    /// The z of each road's middle; a change here moves the drawn road and its two lanes together.
    /// </summary>
    private static readonly float[] Roads = [22, 48];
    /// <summary>
    /// The checkpoints in walking order: the route swings to x = -2 at z = 11 and to x = 2 at z =
    /// 37, towards the vagabonds at (-3, 11) and (3.5, 36), and ends at z = 76, 12 past the finish.
    /// </summary>
    private static readonly (float X, float Z)[] Route = [(0, 0), (-2, 11), (0, 29), (2, 37), (0, 56), (0, FinishZ + 12)];
    /// <summary>
    /// Built on first use and then shared by every street, as the mesh depends on nothing but the
    /// roads.
    /// </summary>
    private static readonly Lazy<Mesh> Scenery = new(() => StreetScenery.Around(Roads).ToMesh(Detail.Low));

    /// <summary>The street with a crowd that lines up in its first frame and then waits to be released.</summary>
    public static CrowdOuting Build(int crowdAmount)
    {
        CrowdTemplates.AddTo(World.Current.Catalog);
        var camera = new Node("Camera").Turned(36, 0, 0).Add(new Camera { FieldOfView = 54, Background = Palette.ShowroomTop });
        var hud = Kit.Hud.Canvas("HUD", CanvasOrder.Hud);
        var marker = LeaderMarker.On(hud);
        var outing = new CrowdOuting
        {
            Crowd = Crowd(marker),
            Traffic = Traffic(),
            Marker = marker,
            _camera = camera,
            _crowdAmount = crowdAmount,
            _checkpoints = [.. Route.Select(point => new Node("Checkpoint").At(point.X, CheckpointHeight, point.Z))],
            _vagabonds = [(new Vector3(-3, 0, 11), 5), (new Vector3(3.5f, 0, 36), 6)],
        };
        var sun = new Node("Sun").Turned(52, 30, 0).With(new Light());
        return new Node("Crowd street", camera, sun, hud, Ground(), Finish(), outing.Crowd, outing.Traffic)
            .Holding(outing._checkpoints)
            .Holding(new Vector3[] { new(-0.8f, 1, 5.5f), new(0, 1, 29.5f), new(0, 1, 56), new(0, 1, 59) }.Select(Diamond))
            .Add(outing);
    }

    private static CrowdController Crowd(LeaderIndicatorBarUI marker) => new Node("Crowd").Add(new CrowdController
    {
        // The crowd asks the forge's driver only for the marker, so one that never enters the world will do.
        _gamePlaySceneController = new GamePlaySceneController { GameplayUI = new GameplayUI { LeaderIndicatorBarUI = marker } },
        _crowdAIPrefab = CrowdTemplates.Member,
        _boosterGradient = Gradient.Through(Palette.Warning, Palette.Gold, Palette.Go, Palette.Video, Palette.Header, Palette.Warning),
    });

    private static TrafficController Traffic()
    {
        // The node must exist before the controller, since it is the container for the cars and
        // also the parent of the lane ends that Lane creates.
        var node = new Node("Traffic");
        return node.Add(new TrafficController
        {
            _carContainer = node,
            _carPrefabs = CarTemplates.All,
            _trafficLineConfigs = [.. Roads.SelectMany(z => new[] { Lane(z, side: -1), Lane(z, side: 1) })],
        });

        TrafficLineConfig Lane(float road, int side)
        {
            // Side -1 gives the lane on the near half of the road, side 1 the one on the far half.
            var z = road + side * StreetScenery.RoadWidth / 4;
            // The sign of the side also sets the direction: side -1 runs from x = -40 to 40 and
            // side 1 from 40 to -40, so the two lanes of a road have opposing traffic.
            var (from, to) = (new Node("From").At(40 * side, 0, z), new Node("To").At(-40 * side, 0, z));
            node.Holding(from, to);
            return new TrafficLineConfig(from, to, LineMinSpeed: 13, LineMaxSpeed: 15, LineMinSpawnOffset: 2.2f, LineMaxSpawnOffset: 4);
        }
    }

    /// <summary>
    /// The box is 2 high with its middle at y = -1, so its top is level with y = 0; the walkable
    /// area stays 1 inside the street's edge on both sides.
    /// </summary>
    private static Node Ground() => Scenery.Value.ToNode("Ground", Finishes.Matte)
        .With(new BoxCollider(new Vector3(400, 2, 400), -Vector3.UnitY))
        .With(new WalkableArea(new Rect(
            new Vector2(1 - StreetScenery.HalfWidth, StreetScenery.Near), new Vector2(StreetScenery.HalfWidth - 1, StreetScenery.Far))));

    private static Node Finish()
    {
        var line = SwipeRunnerTemplates.FinishLine.Build().Scaled(1.15f).At(0, 0, FinishZ);

        // The trigger lies past the gate, so that the leader is through it when the dance begins.
        return line.With(new BoxCollider(new Vector3(2 * StreetScenery.HalfWidth, 4, 1), new Vector3(0, 1, 2))
        {
            IsTrigger = true,
            Meets = CrowdTemplates.Runners,
        });
    }

    private static Node Diamond(Vector3 place) =>
        CoursePieces.Diamond(place).Scaled(1.5f).Also(diamond => diamond.Get<Collider>().Meets = CrowdTemplates.Runners);
}
