/*
 * Builds the scene content for the gallery's shots. All wraps these methods in each shot's build
 * delegate, and GalleryDirector calls that with a fresh root. Each builder hangs what it makes
 * under that root, because destroying the root is how the director clears a shot before the next.
 * Character scenes go through Posed, and most scenes stand on a plate from Floor.
 */
namespace Hideout.Game;

public static partial class GalleryShots
{
    /// <summary>The stage as its template stands (its behaviour held back), with dancing characters on the start positions.</summary>
    static void Stage(Transform root, Prefab prefab)
    {
        var stage = prefab.Instantiate(root).GetComponent<Stage>()!;
        stage.enabled = false;
        for (var i = 0; i < stage.m_playerStartPos.Count; i++)
        {
            // An event stage puts the same look on every start; other stages cycle through the
            // table, so more starts than characters simply repeats from the first.
            var look = stage.isEventStage ? CharacterLooks.Event : CharacterLooks.Table[i % CharacterLooks.Table.Length];
            // Parented to the start marker with no offset, so the marker alone decides the spot.
            // The dances cycle too: starts 0, 1, 2, 3 play Dance1, Dance2, Dance3, Dance1.
            Posed(look, stage.m_playerStartPos[i], Vector3.Zero, 180f, $"Dance{i % 3 + 1}");
        }
    }

    static void Lineup(Transform root, string state)
    {
        Floor(root, "#F3D9B1", 16f);
        var looks = AllLooks;
        for (var i = 0; i < looks.Length; i++)
        {
            var row = i / 4;
            var column = i % 4;
            // Four to a row, centred on x = 0, with odd rows shifted 0.6 so they show between
            // those in front. Look 5 is row 1, column 1: x = -0.5 * 2.7 + 0.6 = -0.75, z = 3.2.
            var at = new Vector3((column - 1.5f) * 2.7f + (row % 2) * 0.6f, 0f, row * 3.2f);
            var model = Posed(looks[i], root, at, 180f, state);
            if (state == "Catch") SeekerPortraits.Hold(model, HammerLooks.Table[i % HammerLooks.Table.Length]);
        }
    }

    static void Portrait(Transform root, CharacterLook look)
    {
        Floor(root, "#FFFFFF", 6f);
        var model = Posed(look, root, Vector3.Zero, 160f, "Idle");
        // IndexOf gives -1 for a look outside the table, which then gets hammer 0 instead of a
        // negative index.
        SeekerPortraits.Hold(model, HammerLooks.Table[Array.IndexOf(CharacterLooks.Table, look) is var i and >= 0 ? i % HammerLooks.Table.Length : 0]);
    }

    static void Hammer(Transform root, HammerLook look)
    {
        var hammer = ModelBuilder.Build(look.name, root, look.parts);
        hammer.transform.localRotation = Quat.Euler(0f, 150f, -25f);
    }

    static void Effect(Transform root, EffectType type)
    {
        Floor(root, "#C9D6E3", 8f);
        Posed(CharacterLooks.Table[0], root, new Vector3(-2.2f, 0f, 1f), 200f, "Idle");
        var effect = Effects.Of(type).Instantiate(root);
        effect.transform.localScale = new Vector3(1.4f);
    }

    static void ItemRow(Transform root)
    {
        Floor(root, "#F9E3A0", 18f);
        Prefab[] row = [Items.Gold, Items.GoldBar, Items.SpeedUp, Items.HammerTime, Items.Key];
        // The 2 is the middle index of five items, giving x from -4.4 to 4.4; a change in the
        // row's length needs a new middle.
        for (var i = 0; i < row.Length; i++) row[i].Instantiate(root).transform.localPosition = new Vector3((i - 2f) * 2.2f, 0f, 0f);
        Items.Puddle.Instantiate(root).transform.localPosition = new Vector3(-3.5f, 0f, 4f);
        // The prints trail toward -Z from their origin, so this one is set further back than its
        // neighbours.
        Items.Footprints.Instantiate(root).transform.localPosition = new Vector3(-0.3f, 0f, 5.5f);
        Items.FindZone.Instantiate(root).transform.localPosition = new Vector3(3.5f, 0f, 4f);
        // The marks float 5.3 above their owner's feet; lowered here to sit on the floor's back row.
        Emotes.QuestionMark.Instantiate(root).transform.localPosition = new Vector3(-2.5f, -4.4f, 8f);
        Emotes.ExclamationMark.Instantiate(root).transform.localPosition = new Vector3(0f, -4.4f, 8f);
        Emotes.SmileEffect.Instantiate(root).transform.localPosition = new Vector3(2.5f, -4f, 8f);
    }

    static void PropRow(Transform root, Theme theme)
    {
        Floor(root, theme.floorColor, 16f);
        for (var i = 0; i < theme.kinds.Length; i++)
        {
            var kind = PropCatalog.Get(theme.kinds[i]);
            // Three to a row: kind 4 lands at x = 0, z = 3.6.
            var at = new Vector3((i % 3 - 1f) * 3.6f, 0f, (i / 3) * 3.6f);
            StructureBuilder.Build(kind, root, at, 180f);
        }
    }

    /// <summary>Every registered picture on a grid, as the screens will show them.</summary>
    static void PictureSheet(Transform root)
    {
        var canvas = new GameObject("PictureSheet", root, new RectTransform());
        canvas.AddComponent<Canvas>();
        var paths = new List<string>();
        foreach (var look in CharacterLooks.Table) paths.Add(AssetPaths.Format(AssetPaths.CharacterImage, look.image));
        paths.Add(AssetPaths.UnknownCharacterImage);
        foreach (var look in HammerLooks.Table) paths.Add(AssetPaths.Format(AssetPaths.HammerImage, look.image));
        paths.Add(AssetPaths.UnknownHammerImage);
        // Stage pictures are numbered from 1, hence the inclusive end.
        for (var g = 1; g <= StageGroups.Count; g++) paths.Add(AssetPaths.Format(AssetPaths.StageImage, g));
        for (var i = 0; i < paths.Count; i++)
        {
            var cell = new GameObject(paths[i], canvas.transform, new RectTransform());
            var rect = (RectTransform)cell.transform;
            // Anchored to the top left, so y runs negative going down. Cells of 196 step by 206,
            // leaving a gap of 10: picture 7 is column 2, row 1, at (442, -246).
            rect.Place(new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(0f, 1f), new Vector2(30f + i % 5 * 206f, -40f - i / 5 * 206f), new Vector2(196f, 196f));
            var image = cell.AddComponent<Image>();
            image.sprite = World.Current.Assets.Load<Sprite>(paths[i]);
            image.cornerRadius = 18f;
        }
    }

    /// <summary>
    /// Needs an Animator on the object CharacterModel.Build returns, and a state name it knows. The
    /// model is returned so callers can put a hammer in its hand.
    /// </summary>
    static GameObject Posed(CharacterLook look, Transform parent, Vector3 at, float yaw, string state)
    {
        var model = CharacterModel.Build(look, parent);
        model.transform.localPosition = at;
        model.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        model.AddComponent<BlobShadow>().radius = 0.9f;
        model.GetComponent<Animator>()!.Play(state);
        return model;
    }

    static void Floor(Transform root, string color, float size) =>
        ModelBuilder.AddPart(root, new Part(Shape.Plate, color, Vector3.Zero, new Vector3(size, 1f, size)));
}
