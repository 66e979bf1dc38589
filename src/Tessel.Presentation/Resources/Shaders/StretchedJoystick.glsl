@pass
@blend alpha
@depth off
@cull off

@fragment
uniform sampler2D _MainTex;
uniform float _Ratio;
uniform float _UnstretchedArea;

// The foot of the picture keeps its shape; the rest is drawn out over the remaining length.
void main()
{
    float along = v_Uv.y * _Ratio;
    float drawnOut = mix(_UnstretchedArea, 1.0, (along - _UnstretchedArea) / (_Ratio - _UnstretchedArea));
    o_Color = v_Color * texture(_MainTex, vec2(v_Uv.x, along < _UnstretchedArea ? along : drawnOut));
}
