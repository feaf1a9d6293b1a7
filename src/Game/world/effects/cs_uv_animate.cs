namespace LittleDays.Game;

/// <summary>Plays a sheet of pictures on its material's main texture: left to right, then top to bottom.</summary>
public class cs_uv_animate : Component
{
    public int _uvTieX = 1, _uvTieY = 1;
    public int _fps = 10;

    MeshView? _myRenderer;
    int _lastIndex = -1;

    protected override void OnFirstFrame()
    {
        _myRenderer = Node.Get<MeshView>();
        Enabled = _myRenderer != null;
    }

    protected override void OnFrame()
    {
        int index = (int)(Scenes.SecondsSinceLoad * _fps) % (_uvTieX * _uvTieY);
        if (index == _lastIndex || _myRenderer == null)
            return;
        _lastIndex = index;
        var size = new Vector2(1f / _uvTieX, 1f / _uvTieY);
        var offset = new Vector2(index % _uvTieX * size.X, 1 - size.Y - index / _uvTieX * size.Y);
        _myRenderer.Material.SetOffset("_MainTex", offset).SetScale("_MainTex", size);
    }
}
