@pass
@blend alpha
@depth off
@cull off

@fragment
uniform sampler2D _MainTex;
uniform float _Ratio;
uniform float _UnstretchedArea;

const float HEAD_SIZE = 0.6;

// The foot of the picture keeps its shape. The row above it is drawn out, tapering, to a smaller copy of the rest,
// so that an outline stays a line all round.
void main()
{
    float stretch = max(_Ratio - 1.0, 0.0);
    float along = v_Uv.y * _Ratio - _UnstretchedArea;
    float drawnOut = clamp(along, 0.0, stretch);
    float size = mix(1.0, HEAD_SIZE, drawnOut / max(stretch, 1.0));
    vec2 uv = vec2(0.5, _UnstretchedArea) + vec2(v_Uv.x - 0.5, along - drawnOut) / size;
    vec2 inside = clamp(min(uv, 1.0 - uv) / fwidth(v_Uv.x) + 0.5, 0.0, 1.0);
    o_Color = v_Color * texture(_MainTex, uv) * inside.x * inside.y;
}
