using static LittleDays.Content.Palette;

namespace LittleDays.Content;

/// <summary>The library's lending shelves.</summary>
public static class Library
{
    const double Width = 1.8, Height = 2, Depth = 0.36, Pitch = 0.4, Enlarged = 1.3, TriggerBehind = 0.6;
    const int Levels = 4, DisplayLevel = 2;

    /// <summary>A bookcase with up to four books to borrow, which stand face out on one shelf.</summary>
    public static Model Shelf(string name, string heading, params string[] books)
    {
        var wood = Textures.Grain.In(Wood.Dark(0.15));
        double ledge = Fittings.ShelfHeight(Height, Levels, DisplayLevel);
        double X(int place) => ((books.Length - 1) / 2.0 - place) * Pitch;
        return new Model(name)
            .Add(Fittings.Shelves(wood, Width, Height, Depth, Levels))
            .For(Levels, (shelf, level) => shelf
                .Add(level == DisplayLevel ? new Model() : Fittings.Books(heading.Length * 7 + books.Length * 3 + level, Width - 0.12))
                .At(0, Fittings.ShelfHeight(Height, Levels, level), 0.04))
            .Box(Pine.Light(0.2), Width - 0.08, 0.44, 0.01).At(0, ledge, -0.02)
            .Box(wood.Light(0.2), Width - 0.06, 0.025, 0.012).At(0, ledge, Depth / 2 - 0.01)
            .Box(wood, 1, 0.22, 0.03).At(0, Height, 0.1)
            .Label(Signs.Board(heading, Cream, Pine, 5.2), 0.96, 0.185).At(0, Height + 0.11, 0.116)
            .Collider(Width, Height, Depth)
            .For(books.Length, (shelf, place) => shelf
                .Child(() => ItemLooks.Copy(books[place], $"book{place}")).Scale(Enlarged).Turn(72, 0, 0).At(X(place), ledge + 0.16, 0.06))
            // The view stands 2.7 m before the books, the trigger it looks at being behind them.
            .Record(books, view: 2.7 + Depth / 2 + TriggerBehind)
            .Panel((panel, node) =>
            {
                node.Add(new cs_library { book_array = books, obtain_ref = [.. books.Select((_, place) => node.Child($"book{place}"))] });
                for (int place = 0; place < books.Length; place++)
                    panel.Product((X(place), ledge - 0.2, Depth / 2), offer => offer.f_take());
            })
            // Well behind the books rather than at their front: the case is wide, and from its ends a point at the front lies too
            // far aside for it to count as ahead of one who faces the case, even less so when the camera is not square to it.
            // Its ball hangs at belt height, so that it is reached from an arm's length off the ends.
            .Use("interact-library", (0, ledge + 0.08, -TriggerBehind), reach: 1.3, down: 4, drop: 0.35).FromFront();
    }
}

/// <summary>Item models as parts of other things.</summary>
public static class ItemLooks
{
    public static Node Copy(string uid, string name)
    {
        var copy = Assets.Need<Node>(Documents.Need("item").FindItem(uid)!.ChildText("file")!).Copy();
        copy.Name = name;
        return copy;
    }

    /// <summary>Only what is seen of an item, without its colliders and behaviour.</summary>
    public static Node Still(string uid)
    {
        var still = new Node("still");
        foreach (var view in Portraits.ShownViews(Copy(uid, uid)))
        {
            var part = new Node(view.Node.Name, still) { LocalScale = view.Node.Scale };
            part.SetPose(view.Node.Position, view.Node.Rotation);
            part.Add(new MeshView()).Show(view.Mesh!, view.SharedMaterials);
        }
        return still;
    }
}
