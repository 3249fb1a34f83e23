/*
 * Builds the dice board as a 3D scene and wires it to the DiceDemo that runs it. Build makes a
 * switched-off stage with a camera that draws into a render texture, then adds the plinth, cells,
 * flag, piece, die, numbers and confetti, storing on the board those it drives. The cells come
 * before the flag, which is placed from cell 0. List order matters, because DiceDemo walks the
 * cells and picks the numbers by their position in the lists.
 */
using System.Numerics;
using Enums;
using Gunyard.Art.Painting;
using Gunyard.Engine;
using Gunyard.Engine.Animation;
using Gunyard.Engine.Rendering;
using Gunyard.Game.Art;
using Gunyard.Game.Art.Models;
using Gunyard.Game.Foundation;

namespace Gunyard.Game.MiniGames;

/// <summary>
/// The dice board's 3D set, far off in the world so no other camera sees it: a grassy plinth carrying the ring of
/// sixteen cells (five a side), the flag at the start, the piece, the die and the six numbers, filmed from the
/// front and above into a render texture.
/// </summary>
public static class DiceDemoLayout
{
    public const int Cells = 16;
    /// <summary>
    /// Distance between cell centres; with a side of 1.04 it leaves a gap of 0.14 between
    /// neighbours.
    /// </summary>
    const float Spacing = 1.18f;
    const float CellSide = 1.04f;
    const float CellHeight = 0.42f;
    const float DieSize = 0.9f;
    const float DieRest = 1.0f;
    const float NumberHeight = 2.3f;
    static readonly Vector3 Origin = new(3000, 0, 0);
    static readonly Color Grass = Color.Hex(0x7BD65A);
    static readonly Color GrassSide = Color.Hex(0x4E9E36);
    static readonly Color Soil = Color.Hex(0xB07A45);
    static readonly Color Cream = Color.Hex(0xF2D7A0);

    /// <summary>Cell colours by what they pay: gold, blue, orange; the start cell is red.</summary>
    static readonly Color[] RewardColors = { Color.Hex(0x49B6FF), Color.Hex(0xFFC93C), Color.Hex(0xFF8A3D) };
    static readonly Color StartColor = Color.Hex(0xFF5A5F);
    /// <summary>
    /// Indexed by the number of DiceRewardType, as RewardColors is, so both arrays must follow the
    /// enum's order and grow with it.
    /// </summary>
    static readonly string[] RewardIcons = { "diamond", "coin", "hammer" };

    public static DiceDemo Build(DiceDlg dlg, Vector2 pixels, out Camera camera)
    {
        var stage = new SceneObject("DiceStage");
        SceneObject.DontDestroyOnLoad(stage);
        // Off while the parts are added: DiceDemo's Awake reads go_Caidai and its OnEnable divides
        // by the cell count, and both are filled in only further down.
        stage.SetActive(false);
        stage.transform.position = Origin;
        camera = Camera(stage.transform, pixels);

        var boardObject = SceneObject.Create("DiceBoard", stage.transform);
        var board = boardObject.AddComponent<DiceDemo>();
        board.dlg = dlg;
        Plinth(boardObject.transform);
        var cells = CellRows();
        // DiceDemo moves the piece from one list entry to the next, so cells are added in ring
        // order.
        for (int i = 0; i < Cells; i++) board.list_ChessItem.Add(Cell(boardObject.transform, board, cells[i]));
        // Matches CellBelow's search area to the real cell, 0.52 to each side of the centre.
        board.cellHalfSize = CellSide / 2;
        board.Flag = Flag(boardObject.transform, board, board.list_ChessItem[0].transform.localPosition);
        // The piece hangs from the stage, not the board, so the punch that DiceDemo gives the
        // board's scale does not stretch it.
        board.People = Piece(stage.transform, board);
        board.DiceGo = Die(boardObject.transform, board);
        // Added from 1 up, because DisNum3D finds the number for a value at index value - 1.
        for (int value = 1; value <= DiceDemo.Faces; value++) board.list_Num.Add(Number(boardObject.transform, value));
        board.go_Caidai = Confetti(boardObject.transform);
        return board;
    }

    static Camera Camera(Transform stage, Vector2 pixels)
    {
        var lens = SceneObject.Create("Camera", stage);
        lens.transform.localPosition = new Vector3(0, 8.4f, -6.6f);
        // LookAt needs the final position, so it comes second, and it takes a world point, hence
        // Origin. The view falls 8.4 over a run of 7.05, about 50 degrees downward.
        lens.transform.LookAt(Origin + new Vector3(0, 0, 0.45f));
        var camera = lens.AddComponent<Camera>();
        camera.fieldOfView = 42f;
        // A clear background leaves the texture transparent around the set.
        camera.backgroundColor = Color.clear;
        // Only this layer is filmed; a part made without Node must be given the layer itself or it
        // will not show.
        camera.cullingMask = LayerMask.Of(LayerId.UIPlayer);
        camera.depth = -4;
        camera.targetTexture = new RenderTexture((int)pixels.X, (int)pixels.Y, "DiceBoard");
        return camera;
    }

    /// <summary>The ring, from the start cell in the front-left corner: along the front, up the right, back along the far side, down the left.</summary>
    public static Vector3 CellPosition(int index)
    {
        // Each side owns four cells, starting with its corner, for indices 0 to 15. Index 5 is
        // side 1, step 1, so a is -1 and the cell lies at (2.36, 0, -1.18).
        int side = index / 4, step = index % 4;
        float a = -2 + step, b = 2 - step;
        var (x, z) = side switch { 0 => (a, -2f), 1 => (2f, a), 2 => (b, 2f), _ => (-2f, b) };
        return new Vector3(x * Spacing, 0, z * Spacing);
    }

    /// <summary>The board's table, padded with plain coin cells (and said so) if it does not hold sixteen.</summary>
    static List<DiceCell> CellRows()
    {
        // Rows are taken in file order, not sorted by index.
        var rows = ConfigLoader.Load<DiceBoardConfig>().infos;
        if (rows.Count != Cells) Log.Error($"DiceBoardConfig.csv holds {rows.Count} cells, the board needs {Cells}; plain coin cells fill the gaps");
        var cells = new List<DiceCell>(Cells);
        // Rows past the sixteenth are ignored and missing ones are made up: with 14 rows, cells 14
        // and 15 are filled in. Their turn faces along the walk, such as 90 degrees on the front
        // side, where the piece moves toward +X.
        for (int i = 0; i < Cells; i++)
            cells.Add(i < rows.Count ? rows[i] : new DiceCell
            {
                index = i,
                type = i == 0 ? DiceItemType.OriPoint : DiceItemType.Cube,
                reward = DiceRewardType.Gold,
                amount = 100,
                turn = (i / 4) switch { 0 => 90, 1 => 0, 2 => 270, _ => 180 },
            });
        return cells;
    }

    static void Plinth(Transform board)
    {
        // The slabs overlap slightly in height so that no gap shows between them: soil reaches up
        // to -0.53 while grass starts at -0.56.
        Block(board, "Soil", new Vector3(0, -0.78f, 0), new Vector3(6.7f, 0.5f, 6.7f), Soil);
        Block(board, "Grass", new Vector3(0, -0.48f, 0), new Vector3(6.5f, 0.16f, 6.5f), Grass);
        Block(board, "Pond", new Vector3(0, -0.38f, 0), new Vector3(3.1f, 0.06f, 3.1f), GrassSide);
        Block(board, "Mat", new Vector3(0, -0.33f, 0), new Vector3(2.7f, 0.06f, 2.7f), Cream);
    }

    /// <summary>A cell: its pivot on its top face, so the piece stands at the cell's own height.</summary>
    static DiceItem Cell(Transform board, DiceDemo demo, DiceCell row)
    {
        // The place comes from row.index but the walk follows the list, so the index of each row
        // must equal its position in the table.
        var go = Node(board, "Cell" + row.index, CellPosition(row.index));
        bool start = row.type == DiceItemType.OriPoint;
        var color = start ? StartColor : RewardColors[(int)row.reward];
        // Reaches from -0.02 down to -0.44, a little into the grass, whose top is at -0.40, so the
        // cell does not appear to float.
        Block(go.transform, "Side", new Vector3(0, -CellHeight / 2 - 0.02f, 0), new Vector3(CellSide, CellHeight, CellSide), Shade.Darken(color, 0.2f));
        var top = Block(go.transform, "Top", new Vector3(0, -0.04f, 0), new Vector3(CellSide * 0.9f, 0.1f, CellSide * 0.9f), color);

        var item = Item(go, row.type, demo);
        item.body = top;
        item.ItemDirection = new Vector3(0, row.turn, 0);
        var reward = go.AddComponent<DiceReward>();
        reward.type = row.reward;
        reward.rewardNum = row.amount;
        // The decals lie at 0.02, just above the top block's face at 0.01, so the surfaces do not
        // flicker through each other. The start cell looks up an icon too, so its reward must also
        // be a valid index.
        Decal(go.transform, "Icon", new Vector3(0, 0.02f, 0.16f), 0.5f, 0.5f, Icons.Get(RewardIcons[(int)row.reward]).texture);
        reward.label = Decal(go.transform, "Label", new Vector3(0, 0.02f, -0.26f), 0.9f, 0.34f, DiceLabels.Get(row.amount));
        return item;
    }

    static DiceItem Flag(Transform board, DiceDemo demo, Vector3 startCell)
    {
        // Moves the flag from the corner cell toward the middle of the board; 0.66 is more than
        // half a cell, 0.52, so the pole stands clear of the piece.
        var go = Node(board, "Flag", startCell + new Vector3(0.66f, 0, 0.66f));
        Block(go.transform, "Pole", new Vector3(0, 0.65f, 0), new Vector3(0.07f, 1.3f, 0.07f), Color.white);
        Block(go.transform, "Cloth", new Vector3(0.28f, 1.1f, 0), new Vector3(0.5f, 0.34f, 0.04f), StartColor);
        Block(go.transform, "Knob", new Vector3(0, 1.33f, 0), new Vector3(0.14f, 0.14f, 0.14f), Color.Hex(0xFFC93C));
        return Item(go, DiceItemType.Flag, demo);
    }

    /// <summary>A chunky pawn with its pivot at its feet, and the point over its head the reward tip rises from.</summary>
    static DiceItem Piece(Transform stage, DiceDemo demo)
    {
        // Its place here does not matter: DiceDemo.InitInfo moves the piece to its start cell
        // whenever the board is shown.
        var go = Node(stage, "People", Vector3.Zero);
        var body = Color.Hex(0xE8453C);
        Shape(go.transform, "Base", PrimitiveType.Cylinder, new Vector3(0, 0.07f, 0), new Vector3(0.62f, 0.07f, 0.62f), Shade.Darken(body, 0.25f));
        Shape(go.transform, "Body", PrimitiveType.Cone, new Vector3(0, 0.42f, 0), new Vector3(0.5f, 0.62f, 0.5f), body);
        Shape(go.transform, "Head", PrimitiveType.Sphere, new Vector3(0, 0.86f, 0), new Vector3(0.44f, 0.44f, 0.44f), Color.Hex(0xF2B27E));
        Shape(go.transform, "Cap", PrimitiveType.Sphere, new Vector3(0, 0.98f, -0.02f), new Vector3(0.46f, 0.26f, 0.46f), body);
        Shape(go.transform, "Nose", PrimitiveType.Sphere, new Vector3(0, 0.86f, 0.22f), new Vector3(0.09f, 0.09f, 0.09f), Color.Hex(0xF29A7A));
        var anchor = SceneObject.Create("DiceRen", go.transform);
        anchor.transform.localPosition = new Vector3(0, 1.2f, 0);
        return Item(go, DiceItemType.People, demo);
    }

    static DiceGoCtr Die(Transform board, DiceDemo demo)
    {
        var holder = Node(board, "DiceGo", new Vector3(0, DieRest, 0));
        holder.transform.localScale = new Vector3(DieSize);
        var renderer = MeshRenderer.AddTo(holder, PrimitiveType.Cube, Color.white);
        var die = holder.AddComponent<DiceGoCtr>();
        die.mat = renderer.material!;
        die.mat.mainTexture = DiceFaces.Get(1).texture;
        // Faces are stored from 1 to 6, so the sprite for a value is at index value - 1.
        die.DiceSprites = Enumerable.Range(1, DiceDemo.Faces).Select(DiceFaces.Get).ToArray();
        var item = Item(holder, DiceItemType.DiceGo, demo);
        die.item = item;
        die.anim = holder.AddComponent<ClipPlayer>();
        // The clip gets the same rest height as the holder, so a change to DieRest moves both
        // together.
        die.anim.AddClip(MiniGameClips.DiceRotate(die, DieRest));
        return die;
    }

    /// <summary>A number over the board; its model is turned so it faces the camera when the spin ends at 495 degrees.</summary>
    static SceneObject Number(Transform board, int value)
    {
        var holder = Node(board, "Number" + value, new Vector3(0, NumberHeight, 0));
        var model = DigitModels.Build(value, holder.transform, LayerId.UIPlayer);
        // Turning is split in two: DisNum3D resets and spins the holder, so the model keeps its
        // own angles and scale. At the end 495 - 135 makes 360, a heading of zero, and the 50
        // degree tilt matches the camera's downward angle.
        model.transform.localEulerAngles = new Vector3(50, -135, 0);
        model.transform.localScale = new Vector3(1.5f);
        // Stays hidden until DisNum3D switches on the number that was thrown.
        holder.SetActive(false);
        return holder;
    }

    static SceneObject Confetti(Transform board)
    {
        var go = Node(board, "Caidai", new Vector3(0, 0.6f, 0));
        // Turns the local Z axis to point straight up.
        go.transform.localEulerAngles = new Vector3(-90, 0, 0);
        var burst = ParticleStyle.OneShot(50, spread: 40, lifetime: (1.2f, 1.8f), speed: (5f, 8f), size: (0.12f, 0.2f)) with
        {
            MaxParticles = 60,
            Duration = 0.3f,
            Gravity = 9f,
            Drag = 1.2f,
            Spin = 540,
            Palette = Palette.Festive,
            Primitive = PrimitiveType.Cube,
        };
        burst.AddTo(go);
        return go;
    }

    /// <summary>An empty part of the set at <paramref name="at"/>, on the layer only the board's camera films.</summary>
    static SceneObject Node(Transform parent, string name, Vector3 at)
    {
        var go = SceneObject.Create(name, parent);
        go.layer = LayerId.UIPlayer;
        go.transform.localPosition = at;
        return go;
    }

    static DiceItem Item(SceneObject go, DiceItemType type, DiceDemo demo)
    {
        var item = go.AddComponent<DiceItem>();
        item.type = type;
        item.demo = demo;
        return item;
    }

    static MeshRenderer Block(Transform parent, string name, Vector3 at, Vector3 size, Color color) =>
        Shape(parent, name, PrimitiveType.Cube, at, size, color);

    static MeshRenderer Shape(Transform parent, string name, PrimitiveType type, Vector3 at, Vector3 size, Color color)
    {
        var go = Node(parent, name, at);
        go.transform.localScale = size;
        return MeshRenderer.AddTo(go, type, color);
    }

    /// <summary>A picture lying flat on a cell's top, its top edge toward the far side.</summary>
    static MeshRenderer Decal(Transform parent, string name, Vector3 at, float width, float depth, Texture2D texture)
    {
        // The quad is built upright, so the depth goes in as its height; the 90 degree turn below
        // then lays it flat.
        var decal = Shape(parent, name, PrimitiveType.Quad, at, new Vector3(width, depth, 1), Color.white);
        decal.transform.localEulerAngles = new Vector3(90, 0, 0);
        var material = decal.material!;
        material.mainTexture = texture;
        // Lets the cell's colour show through the clear parts of the picture, while unlit keeps
        // its colours free of shading.
        material.transparent = true;
        material.unlit = true;
        return decal;
    }
}
