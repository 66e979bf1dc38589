@pass
@depth off
@cull off

@fragment
uniform sampler2D _MainTex;

void main()
{
    o_Color = texture(_MainTex, v_Uv);
}
