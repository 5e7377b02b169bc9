/*
 * Walks agents over ground that each test lays out itself: WalkArea rectangles are the floor and
 * WalkObstacle rectangles close parts of it, both centred on their object. Setting a Destination
 * starts nothing until Play or Step advances the world. Results are read from RemainingDistance,
 * positions and IsWalkable. The knock-back tests add a PhysicsBody to the walker, so that pushes
 * meet the limits of the ground.
 */
namespace Anvilmarch.Tests;

public sealed class NavAgentTests : WorldTest
{
    private Navigation Ground => World.Service<Navigation>();

    [Fact]
    public void A_new_destination_never_reads_as_reached_and_the_arrival_turn_sticks()
    {
        Area(Vector3.Zero, 20, 20);
        var agent = Agent(new(-3, 0, 0));

        agent.Destination = new(3, 0, 0);
        // Read before any step has run: the distance must already be 6, from x -3 to x 3, since a
        // zero would pass for an arrival.
        Assert.Equal(6, agent.RemainingDistance, 0.01f);
        Play(2);
        Assert.InRange(agent.RemainingDistance, 0, 0.05f);
        Assert.Equal(90, agent.Object.EulerAngles.Y, 1f);

        // A heading set after the arrival must last; an agent that kept turning to its walking
        // direction would go back to 90.
        agent.Object.EulerAngles = new(0, 10, 0);
        Play(1);
        Assert.Equal(10, agent.Object.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_path_goes_round_obstacles_and_keeps_to_an_L_shaped_ground()
    {
        Area(new(0, 0, 0), 20, 4);
        Area(new(8, 0, 10), 4, 16);
        // The floor's long arm spans z -2 to 2 and the obstacle z -1 to 3, so the straight way is
        // shut and only the strip from z -2 to -1 lets the agent by.
        Obstacle(new(0, 0, 1), 2, 4);
        var agent = Agent(new(-8, 0, 1));

        agent.Destination = new(8, 0, 16);
        // 600 steps are ten seconds. Checking after each one catches a corner cut across open
        // space, which the final position would not show.
        for (var i = 0; i < 600; i++)
        {
            Step();
            Assert.True(Ground.IsWalkable(agent.Object.Position), $"Left the ground at {agent.Object.Position}.");
        }

        Assert.InRange(Vector3.Distance(agent.Object.Position, agent.Destination), 0, 0.05f);
    }

    [Fact]
    public void A_destination_inside_a_building_is_reached_at_its_wall()
    {
        Area(Vector3.Zero, 20, 20);
        Obstacle(Vector3.Zero, 4, 4);
        var agent = Agent(new(-8, 0, 0));

        agent.Destination = new(1.5f, 0, 0);
        Play(5);

        // The building reaches to x 2 and the destination lies at 1.5, so the remaining distance
        // has to be measured to the reachable point at the wall, not to the destination as given.
        Assert.InRange(agent.RemainingDistance, 0, 0.05f);
        Assert.InRange(agent.Object.Position.X, 2, 2.2f);
    }

    [Fact]
    public void Fighters_spread_out_but_workers_share_their_mark()
    {
        Area(Vector3.Zero, 40, 40);
        NavAgent[] workers = [Agent(new(-3, 0, 5)), Agent(new(3, 0, 5))];
        // Both fighters start on the same spot, so they have no direction between them to part
        // along. They differ from the workers in their wider stopping distance.
        NavAgent[] fighters = [Agent(new(0, 0, -9), stopWithin: 1), Agent(new(0, 0, -9), stopWithin: 1)];

        Array.ForEach(workers, worker => worker.Destination = new(0, 0, 5));
        Array.ForEach(fighters, fighter => fighter.Destination = new(0, 0, -5));
        Play(3);

        Assert.All(workers, worker => Assert.InRange(worker.RemainingDistance, 0, 0.05f));
        Assert.InRange(Vector3.Distance(fighters[0].Object.Position, fighters[1].Object.Position), 0.5f, 1.5f);
    }

    [Fact]
    public void Every_pair_in_a_crowd_gets_its_room_however_the_crowd_lines_up()
    {
        Area(Vector3.Zero, 40, 40);
        var bulky = Agent(new(0, 0, 0), stopWithin: 1);
        bulky.Bulk = 2;
        NavAgent[] crowd =
        [
            bulky,
            // Beside the bulky one on either side, nearer than its bulk but farther than two small ones reach.
            Agent(new(-1.6f, 0, 0), stopWithin: 1), Agent(new(1.6f, 0, 0.1f), stopWithin: 1),
            // A column with one x, and a row with one z.
            .. Enumerable.Range(0, 4).Select(i => Agent(new(8, 0, 5 + 0.2f * i), stopWithin: 1)),
            .. Enumerable.Range(0, 4).Select(i => Agent(new(-8 + 0.2f * i, 0, -5), stopWithin: 1)),
        ];
        var loner = Agent(new(15, 0, 15), stopWithin: 1);

        Play(3);

        // Pairs each agent with those before it, so the 11 agents give 55 pairs, none of them
        // twice.
        foreach (var (one, other) in crowd.SelectMany((one, i) => crowd.Take(i).Select(other => (one, other))))
        {
            var room = Room(one) + Room(other);
            Assert.True(Vector3.Distance(one.Object.Position, other.Object.Position) > room - 0.05f,
                $"Agents at {one.Object.Position} and {other.Object.Position} overlap.");
        }
        // Exact equality: an agent with no neighbour in reach must not be moved at all.
        Assert.Equal(new Vector3(15, 0, 15), loner.Object.Position);

        // An agent's room is one and a half radii or its bulk, whichever is larger, and a pair
        // must stand the sum of both apart.
        static float Room(NavAgent agent) => MathF.Max(agent.Radius * 1.5f, agent.Bulk);
    }

    [Theory]
    [InlineData(-20, 0, false)]
    [InlineData(-19.9f, 0, false)]
    [InlineData(-10, 0, false)]
    [InlineData(0, 0.5f, false)]
    [InlineData(0, 1.1f, true)]
    [InlineData(4, 0, false)]
    [InlineData(4.1f, 0, true)]
    [InlineData(13, 0, false)]
    [InlineData(17, 0, true)]
    [InlineData(19.5f, -15, false)]
    public void The_ground_is_closed_just_inside_every_building_however_wide(float x, float z, bool isWalkable)
    {
        Area(Vector3.Zero, 60, 60);
        // A wall from -20 to 4, a hut from 12 to 14, and a shed in a corner far from both.
        Obstacle(new(-8, 0, 0), 24, 2);
        Obstacle(new(13, 0, 0), 2, 2);
        Obstacle(new(19.5f, 0, -15), 1, 1);

        // Edges count as closed: x -20 and x 4 are the ends of the wall. A tenth of a unit beyond,
        // at x 4.1 or z 1.1, the ground is open again.
        Assert.Equal(isWalkable, Ground.IsWalkable(new(x, 0, z)));
    }

    [Fact]
    public void A_disabled_agent_can_be_warped_and_sets_off_from_there_when_enabled()
    {
        var agent = Agent(Vector3.Zero);
        agent.Enabled = false;

        agent.Warp(new(5, 0, 0));
        agent.Destination = new(5, 0, 2);
        // While disabled the agent keeps the destination as pending and stays where it was warped
        // to.
        Play(1);
        Assert.True(agent.PathPending);
        Assert.Equal(new Vector3(5, 0, 0), agent.Object.Position);

        agent.Enabled = true;
        // Measured from the warped position, z 0 to z 2, without a step after enabling. This test
        // lays no WalkArea.
        Assert.Equal(2, agent.RemainingDistance, 0.01f);
    }

    [Fact]
    public void A_knock_back_dies_away_and_cannot_throw_a_walker_off_the_ground()
    {
        Area(Vector3.Zero, 2, 2);
        var body = Agent(Vector3.Zero).Object.Add(new PhysicsBody { Drag = 5, FreezeHeight = true });

        body.AddVelocity(new(12, 3, 0));
        Play(2);

        // Exact equality again: drag has to bring the velocity to zero, not just close to it.
        Assert.Equal(Vector3.Zero, body.Velocity);
        // The ground ends at x 1, so the walker is held at the edge; the upward 3 of the push is
        // lost to FreezeHeight.
        Assert.InRange(body.Object.Position.X, 0.8f, 1);
        Assert.Equal(0, body.Object.Position.Y);
    }

    [Theory]
    [InlineData(12, 3.0f, 3.0f)]
    [InlineData(-12, -1.0f, 1.0f)]
    public void A_walker_off_the_ground_is_knocked_back_towards_it_but_never_further_out(float push, float fromX, float toX)
    {
        // The ground spans x -1 to 1 and the walker stands at 3. An outward push must leave it at
        // exactly 3, while an inward one must bring it onto the ground and keep it there.
        Area(Vector3.Zero, 2, 2);
        var body = Agent(new(3, 0, 0)).Object.Add(new PhysicsBody { Drag = 5, FreezeHeight = true });

        body.AddVelocity(new(push, 0, 0));
        Play(2);

        Assert.InRange(body.Object.Position.X, fromX, toX);
    }

    /// <summary>
    /// The default of 0.05 matches the arrival tolerance of the tests; a value of 1 makes the
    /// agents that keep apart.
    /// </summary>
    private static NavAgent Agent(Vector3 at, float stopWithin = 0.05f) =>
        new SceneObject("Walker") { Position = at }.Add(new NavAgent { StoppingDistance = stopWithin });

    private static void Area(Vector3 at, float width, float depth) =>
        new SceneObject("Ground") { Position = at }.Add(new WalkArea { Size = new(width, depth) });

    private static void Obstacle(Vector3 at, float width, float depth) =>
        new SceneObject("Building") { Position = at }.Add(new WalkObstacle { Size = new(width, depth) });
}
